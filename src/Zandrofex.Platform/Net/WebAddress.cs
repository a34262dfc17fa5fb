namespace Zandrofex.Platform.Net;

/// <summary>Builds and compares web addresses.</summary>
public static class WebAddress
{
    /// <summary>Appends a query, with every value percent-encoded.</summary>
    public static string WithQuery(this string address, params (string Name, object? Value)[] query) =>
        $"{address}?{string.Join('&', query.Select(pair => $"{pair.Name}={Uri.EscapeDataString($"{pair.Value}")}"))}";

    /// <summary>For the log: a query may identify the player.</summary>
    public static string WithoutQuery(string address) => address.Split('?')[0];

    /// <summary>Whether both have one scheme, host and port.</summary>
    public static bool HaveSameOrigin(string first, string second) =>
        Uri.TryCreate(first, UriKind.Absolute, out var a) && Uri.TryCreate(second, UriKind.Absolute, out var b) &&
        (a.Scheme, a.Host, a.Port) == (b.Scheme, b.Host, b.Port);
}
