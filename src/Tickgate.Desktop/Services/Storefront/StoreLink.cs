namespace Tickgate.Desktop.Services.Storefront;

/// <summary>Which texts may be opened as the game's store page: whole web or store links, nothing a shell or a browser could misread.</summary>
public static class StoreLink
{
    private static readonly string[] Schemes = ["http", "https", "market"];

    /// <summary>The link, or null when the text is not an absolute http, https or market link of plain characters.</summary>
    public static Uri? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.Any(c => c is '"' or '\'' or '`' or '\\' or '<' or '>' || char.IsWhiteSpace(c) || char.IsControl(c)))
            return null;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var link) || !Schemes.Contains(link.Scheme))
            return null;
        return link.Host.Length > 0 ? link : null;
    }
}
