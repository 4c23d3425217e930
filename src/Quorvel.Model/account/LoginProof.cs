namespace Quorvel.Model;

/// <summary>
/// The plain texts sent enciphered as <c>pcode</c> by the login requests. Fields are joined by
/// <see cref="FieldSeparator"/>; the server reads them back in the same order.
/// </summary>
public static class LoginProof
{
    public const string FieldSeparator = "#.-##.";

    /// <summary>The device code of an installation that may not log in without a code.</summary>
    public const string NoDeviceCode = "none";

    /// <summary>The facts of the device that the start-up proof carries.</summary>
    public sealed record Device(string Model, string Kind, string DeviceId, string System, string Family, int MemoryMb);

    /// <summary>
    /// The start-up proof: session, build, language, device model, an empty field, kind, device id, system, family,
    /// memory, device code, and the player number when the session names one.
    /// </summary>
    public static string LoginSync(SessionData session, int buildNr, int language, Device device, string deviceCode)
    {
        List<string> fields =
        [
            session.session_id,
            Wire.Text(buildNr),
            Wire.Text(language),
            device.Model,
            "",
            device.Kind,
            device.DeviceId,
            device.System,
            device.Family,
            Wire.Text(device.MemoryMb),
            deviceCode,
        ];
        if (session.player_nr >= 1)
            fields.Add(Wire.Text(session.player_nr));
        return string.Join(FieldSeparator, fields);
    }

    /// <summary>The code proof of <c>verifylc</c>: address, name, code and the device's id.</summary>
    public static string Code(string email, string name, string code, string deviceId) =>
        string.Join(FieldSeparator, email, name, code, deviceId);

    public static string[] Fields(string plain) => plain.Split(FieldSeparator);
}
