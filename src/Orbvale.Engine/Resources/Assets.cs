namespace Orbvale.Engine;

/// <summary>The shipped content with its catalogues. It only reads, so any number of worlds on any threads share one.</summary>
public sealed class Assets(ContentFolder content)
{
    private static readonly Lazy<Assets> ShippedAssets = new(() => new Assets(ContentFolder.Locate()));

    public static Assets Shipped => ShippedAssets.Value;

    public ContentFolder Content { get; } = content;

    public ArtLibrary Art { get; } = new(content);

    public TextCatalog Texts { get; } = new(content);
}
