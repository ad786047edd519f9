namespace Orbvale.Game;

/// <summary>The bubble beside the board that offers a special item for an advert.</summary>
public sealed class PlayItemButton
{
    private const float Size = 130;

    private readonly RewardAdsButton offer = new() { RewardType = ERewardType.PLAY_ITEM };
    private readonly Animator animator;
    private bool wasOffered;

    public PlayItemButton(Node parent, float x, float y)
    {
        Node = parent.Group("PlayItem", x, y);
        var button = Node.BlankButton("RewardAds_PLAY_ITEM", 0, 0, Size, Size, offer.ShowAds);
        var bubble = button.Face!.Picture("ui/slot", 0, 0, Size).Node;
        offer.rewardItemObj = [.. BlockManager.StartItems.Select(id => Icon(bubble, id))];
        bubble.Picture("ui/round_orange", 44, -40, 62).Node.Picture("icons/video", 0, 2, 40);
        bubble.Particles(Glitter.Twinkle(Size));
        button.Node.Add(offer);
        button.Node.SetActive(false);

        animator = Node.Add<Animator>();
        animator.State("Show", new Clip(0.35f).PopIn(Node)).Uninterruptible();

        // The wait lets the few-moves notice pass first.
        animator.State("Impact", new Clip(2.2f)
            .Scale(Node, (1.4f, 1), (1.55f, 1.3f), (2.2f, 1))
            .Rotation(Node, (1.4f, 0), (1.55f, 14), (1.7f, -12), (1.85f, 9), (2, -5), (2.2f, 0)));
    }

    public Node Node { get; }

    /// <summary>Offers a new item, unless one was taken: looking at the goals again must not renew the offer.</summary>
    public void Show()
    {
        if (!wasOffered || offer.Node.ActiveSelf)
            Present();
    }

    /// <summary>Draws the eye to the offer, making a new one if the last was taken.</summary>
    public void Remind()
    {
        if (!offer.Node.ActiveSelf)
            Present();
        animator.SetTrigger("Impact");
    }

    private void Present()
    {
        wasOffered = true;
        offer.SetActiveMode(true);
        offer.ItemChange();
        animator.SetTrigger("Show");
    }

    private static Node Icon(Node bubble, EID id)
    {
        var icon = bubble.Picture(null, 0, 2, 88);
        icon.Sprite = SpriteContainer.GetSpriteOrNull(id, EColor.RED, 1);
        return icon.Node;
    }
}
