using System.Text;

namespace Quorvel.Client;

public enum RequestMethod
{
    Get,
    Post,
}

/// <summary>
/// The fields of one request, in the order in which the action lists them; the first is always the action. A value
/// travels as given, so numbers go in through <see cref="Wire.Text"/>.
/// </summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> fields = [];

    public WebForm(string action) => Add("action", action);

    public WebForm(IReadOnlyList<string> keys, IReadOnlyList<string> values)
    {
        if (keys.Count != values.Count)
            throw new ArgumentException("Every field needs a value.", nameof(values));
        for (int i = 0; i < keys.Count; i++)
            Add(keys[i], values[i]);
    }

    public string Action => fields.Count > 0 ? fields[0].Value : "";

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    public WebForm Add(string key, object? value)
    {
        fields.Add(new(key, Wire.Text(value)));
        return this;
    }

    /// <summary>The query of a GET: each value percent-encoded as UTF-8, keys as they are.</summary>
    public string Query() =>
        string.Join("&", fields.Select(field => field.Key + "=" + Uri.EscapeDataString(field.Value)));

    public HttpContent Body() => new FormUrlEncodedContent(fields);

    public override string ToString() => "request " + Action;
}
