/*
 * Makes three cheers from one recipe; they differ in word, colours and number of stars. Each
 * template fills its node with a glow, rays, star particles and the word, and then plays a single
 * clip of 1.1 seconds. The end of that clip destroys the node, so no caller has to close it.
 */
namespace Orbvale.Game;

/// <summary>The cheer after a long cascade. It lies beside the popups, takes no input and removes itself.</summary>
public static class ComboPopup
{
    public static readonly Template Nice = Cheer("Nice", Color.Hex(0xB6FF6B), Tone.Green, stars: 10);
    public static readonly Template Perfect = Cheer("Perfect", Color.Hex(0x9DF1FF), Tone.Blue, stars: 18);
    public static readonly Template Fantastic = Cheer("Fantastic", Palette.Gold, Tone.Red, stars: 30);

    /// <summary>
    /// The word also forms the template's name and the text's term: "Nice" needs a term Combo_Nice.
    /// </summary>
    private static Template Cheer(string word, Color fill, Tone tone, int stars) => new($"Popup_Combo_{word}", node =>
    {
        node.Y = -60;
        var shade = node.Picture("fx/glow", 0, 0, 1100, 520);
        (shade.Stretch, shade.Color) = (true, Palette.Abyss);
        var rays = node.Picture("fx/rays", 0, 0, 620);
        rays.Color = fill.WithAlpha(0.8f);
        node.Particles(Glitter.Sparks with { Sprite = "fx/star", Count = stars, Speed = (700, 1500), Lifetime = (0.6f, 1) });
        var style = TextStyles.Outlined(116, fill, tone.Outline) with { Wrap = false, ShadowColor = Color.White, ShadowDrop = 7 };
        var text = node.Term($"Combo_{word}", style, 0, 0, 680, 180).Node;

        // The word is upright at 0.3 seconds, stays in place until 0.75 and then rises, while the
        // whole node fades from 0.8 to the end.
        node.Play(new Clip(1.1f)
            .PopIn(text)
            .Rotation(text, (0, -16), (0.3f, 5, Ease.OutBack))
            .Y(text, (0.75f, 0), (1.1f, 110, Ease.InQuad))
            .Scale(rays.Node, (0, 0.2f), (0.35f, 1, Ease.OutCubic))
            .Rotation(rays.Node, (0, 0), (1.1f, -40, Ease.Linear))
            .Alpha(node, (0, 0), (0.08f, 1), (0.8f, 1), (1.1f, 0))).OnExit(() => node.Destroy());
    });
}
