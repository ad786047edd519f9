namespace Orbvale.Game;

/// <summary>The pool templates of the pieces and of what special items show.</summary>
public static class BlockTemplates
{
    private static readonly Vector2 CellSize = new(TileManager.CellSize);

    public static readonly Template[] All =
    [
        new("bckNormal", node => AddItemLights(AddBlock(node, new NormalBlock()))),
        new("CircleBombDummy", BuildRhombusOverlay),
        new("RainbowDummy", BuildColorBombOverlay),
        new("AutoTargetBomb", BuildFish),
    ];

    /// <summary>
    /// Makes the node a block of that class: touchable, cut off at the board's edge, with its picture on a child named "Body"
    /// and an animator that knows the <see cref="BlockMotions"/>. Every block template begins with this.
    /// </summary>
    public static T AddBlock<T>(Node node, T block) where T : GameBlock
    {
        node.Size = CellSize;
        node.Masking = MaskMode.VisibleInside;
        node.Add<Collider>();
        var body = node.Child("Body", size: CellSize);
        block.Renderer = body.Add<Image>();
        block.Animator = node.Add<Animator>();
        BlockMotions.AddTo(block.Animator, body);
        return node.Add(block);
    }

    /// <summary>Gives a block that can become a special item the glow and the glint that mark one.</summary>
    public static void AddItemLights(GameBlock block)
    {
        block.Node.Add(new ItemHalo(block));
        block.Node.Child("Twinkle").Add(new ItemTwinkle(block));
    }

    /// <summary>The rhombus beats like a heart.</summary>
    private static void BuildRhombusOverlay(Node node)
    {
        var (picture, light) = AddOverlay(node, "fx/glow", 1.3f);
        Key[] beat = [(0, 1), (0.15f, 1.1f), (0.3f, 1), (0.45f, 1.07f), (0.7f, 1)];
        var clip = new Clip(1.4f).Scale(picture, beat).Alpha(light, (0, 0.15f), (0.2f, 0.7f), (1.4f, 0.15f));
        node.Add<Animator>().State("Beat", clip.Loop()).AsDefault();
    }

    /// <summary>The colour bomb whirls before a wheel of light.</summary>
    private static void BuildColorBombOverlay(Node node)
    {
        const float turnTime = 6;
        var (picture, light) = AddOverlay(node, "fx/rays", 1.35f);
        var clip = new Clip(turnTime)
            .Rotation(picture, (0, 0), (turnTime, -720, Ease.Linear))
            .Rotation(light, (0, 0), (turnTime, 360, Ease.Linear));
        node.Add<Animator>().State("Whirl", clip.Loop()).AsDefault();
    }

    private static (Node Picture, Node Light) AddOverlay(Node node, string lightSprite, float lightSize)
    {
        var light = EffectKit.Light(node, lightSprite, lightSize, Color.White);
        var picture = node.Child("Picture", size: CellSize);
        node.Add(new DummyObject { dummyRenderer = picture.Add<Image>() });
        return (picture, light);
    }

    private static void BuildFish(Node node)
    {
        node.SortingOrder = Layers.BoardEffects;
        var body = node.Child("Body", size: CellSize);
        var picture = body.Add<Image>();
        var animator = node.Add<Animator>();
        animator.State("Swim", Wag(0.24f).Loop());
        animator.State("Active", Wag(0.24f).Scale(body, (0, 1), (0.24f, 1.35f, Ease.OutBack))).Then("Swim");
        node.Add(new AutoTargetBomb(picture, animator, node.Add<MissileParticleCreater>()));

        Clip Wag(float seconds) => new Clip(seconds).Rotation(body, (0, -9), (seconds / 2, 9), (seconds, -9));
    }
}
