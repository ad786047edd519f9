namespace Orbvale.Tools.Checks;

/// <summary>The fonts hold every character of every text, and of the languages' own names.</summary>
public sealed class GlyphCheck : IContentCheck
{
    public IEnumerable<Finding> Run(Assets assets) =>
        from language in Languages.Names.Zip(Languages.OwnNames, (name, ownName) => (Name: name, OwnName: ownName))
        let texts = assets.Texts.TableOf(language.Name).Values.Append(language.OwnName)
        from character in texts.SelectMany(text => text.EnumerateRunes()).Distinct()
        where !FontLibrary.Of(assets.Content).CanDraw(character)
        select new Finding(
            TextCatalog.FileOf(language.Name), $"no font has '{character}' (U+{character.Value:X4}); run tools/subset-fonts.sh");
}
