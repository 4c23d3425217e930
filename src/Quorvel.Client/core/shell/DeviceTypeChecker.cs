namespace Quorvel.Client;

public enum ENUM_Device_Type
{
    Tablet = 0,
    Phone = 1,
}

/// <summary>Whether the screen is a phone's, which is always held upright, or a tablet's.</summary>
public static class DeviceTypeChecker
{
    private const float TabletDiagonalInches = 6.5f;

    public static ENUM_Device_Type GetDeviceType(ScreenMetrics screen)
    {
        // A window on a monitor twice as wide as tall is still the player's to shape: only a phone is kept upright.
        if (screen.Desktop || screen.Dpi <= 0 || screen.Width <= 0 || screen.Height <= 0)
            return ENUM_Device_Type.Tablet;
        float width = screen.Width / screen.Dpi;
        float height = screen.Height / screen.Dpi;
        float diagonal = MathF.Sqrt(width * width + height * height);
        int sideRatio = Math.Max(screen.Width, screen.Height) / Math.Min(screen.Width, screen.Height);
        return diagonal > TabletDiagonalInches && sideRatio == 1 ? ENUM_Device_Type.Tablet : ENUM_Device_Type.Phone;
    }
}
