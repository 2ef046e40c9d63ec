/*
 * Builds the form body in one growing string: each Add escapes its name and value, and returns the
 * same form for chaining.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace OvenBake.Engine;

/// <summary>The fields of a URL-encoded form, in the order they were added.</summary>
public sealed class Form
{
    private readonly StringBuilder _encoded = new();

    public byte[] Body => Encoding.UTF8.GetBytes(_encoded.ToString());

    public Form Add(string name, string? value)
    {
        if (_encoded.Length > 0)
            _encoded.Append('&');
        // A null value is written as an empty one: "a b" with null gives a+b=.
        _encoded.Append(WebUtility.UrlEncode(name)).Append('=').Append(WebUtility.UrlEncode(value));
        return this;
    }

    public Form Add(string name, int value) => Add(name, value.ToString(CultureInfo.InvariantCulture));
}
