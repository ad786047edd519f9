using System.Text;

namespace Orbvale.Tools.Checks;

/// <summary>The fonts hold every character of every text.</summary>
public sealed class GlyphCheck : IContentCheck
{
    public IEnumerable<Finding> Run(Assets assets) =>
        from language in assets.Texts.Languages
        from character in assets.Texts.TableOf(language).Values.SelectMany(text => text.EnumerateRunes()).Distinct()
        where !Rune.IsControl(character) && !FontLibrary.Of(assets.Content).CanDraw(character)
        select new Finding($"Text/{language}.txt", $"no font has '{character}' (U+{character.Value:X4}); run tools/subset-fonts.sh");
}
