/*
 * Keeps the logo in step with the world's language by checking it on every Update and loading a
 * sprite only on a change.
 */
namespace Orbvale.Game;

/// <summary>Shows the logo that belongs to the interface language.</summary>
public sealed class BISpriteChanger(Image _biImage) : Component
{
    private string? shownLanguage;

    public static Node Create(Node parent, float x, float y, float width)
    {
        var image = parent.Picture(null, x, y, width, width / 2);
        return image.Node.Add(new BISpriteChanger(image)).Node;
    }

    protected override void Update()
    {
        // The field starts as null, so the first Update loads a logo.
        if (shownLanguage == Node.World.Language)
            return;

        shownLanguage = Node.World.Language;
        // Languages without a logo of their own get the English one.
        _biImage.Sprite = Art.Get(shownLanguage switch
        {
            "Japanese" => "logo/ja",
            "Chinese (SW)" => "logo/zh_hans",
            "Chinese (TW)" => "logo/zh_hant",
            _ => "logo/en",
        });
    }
}
