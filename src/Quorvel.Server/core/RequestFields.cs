namespace Quorvel.Server;

/// <summary>The fields of a request to a script: the query of a GET, the form of a POST (with its query beside).</summary>
internal static class RequestFields
{
    /// <returns>The fields, or null when the body is no readable form, or did not arrive whole.</returns>
    public static async Task<IReadOnlyDictionary<string, string>?> Read(HttpRequest request)
    {
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        if (request.HasFormContentType)
        {
            IFormCollection form;
            try
            {
                form = await request.ReadFormAsync(request.HttpContext.RequestAborted);
            }
            catch (Exception unreadable) when (unreadable is InvalidDataException or IOException)
            {
                return null;
            }
            foreach ((string key, var values) in form)
                fields[key] = values.FirstOrDefault() ?? "";
        }
        foreach ((string key, var values) in request.Query)
            fields.TryAdd(key, values.FirstOrDefault() ?? "");
        return fields;
    }
}
