namespace Orbvale.Game;

/// <summary>What the effect templates are put together with.</summary>
internal static class EffectKit
{
    /// <summary>The width of a cell in world units.</summary>
    public const float Cell = TileManager.CellSize;

    /// <summary>The order of what the eye should follow: above the bursts and the scores that it leaves behind.</summary>
    public const int Foreground = Layers.Hud - 1;

    /// <summary>An effect that is drawn above the board and its dimmer, unmasked, whatever its parent is.</summary>
    public static Template Effect(string name, Action<Node> build) => new(name, node =>
    {
        node.SortingOrder = Layers.BoardEffects;
        node.Masking = MaskMode.None;
        build(node);
    });

    /// <summary>
    /// One burst of particles, the later styles in front. It removes itself. Like pictures of all bursts are drawn together,
    /// since every change of picture costs a draw call and a whole board may pop at once.
    /// </summary>
    public static Template Burst(string name, params ParticleStyle[] styles)
    {
        const int OrdersPerStyle = 64;
        float duration = styles.Max(style => style.Duration);
        int[] orders = [.. styles.Select((style, i) => i * OrdersPerStyle + style.Sprite.Sum(letter => letter) % OrdersPerStyle)];
        return Effect(name, node =>
        {
            for (int i = 0; i < styles.Length; i++)
                node.Add(new ParticleSystem(styles[i]) { OrderOffset = orders[i] });
            node.Add(new ParticleUnit { Timer = duration });
        });
    }

    public static Node Emit(Node node, params ReadOnlySpan<ParticleStyle> styles)
    {
        foreach (var style in styles)
            node.Add(new ParticleSystem(style));
        return node;
    }

    /// <summary>A child that shows a picture in a square.</summary>
    public static Node Picture(Node parent, string sprite, float size)
    {
        var node = parent.Child(sprite, size: new Vector2(size));
        node.Add(new Image { Sprite = Art.Get(sprite) });
        return node;
    }

    /// <summary>
    /// A child that shows a white picture, tinted and stretched. Additive ones pile up to white where they meet.
    /// </summary>
    public static Node Light(Node parent, string sprite, Vector2 size, Color color, bool additive = true)
    {
        var node = parent.Child(sprite, size: size);
        node.Add(new Image { Sprite = Art.Get(sprite), Color = color, Additive = additive, Stretch = true });
        return node;
    }

    public static Node Light(Node parent, string sprite, float size, Color color) =>
        Light(parent, sprite, new Vector2(size), color);

    /// <summary>Plays the clip as soon as the effect is shown, and then removes the effect.</summary>
    public static void PlayOnce(Node effect, Clip clip) =>
        effect.Add<Animator>().State("Play", clip).Final().OnExit(() => effect.Destroy()).AsDefault();
}
