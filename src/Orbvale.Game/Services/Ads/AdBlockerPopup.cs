namespace Orbvale.Game;

/// <summary>Keeps the pointer from the scene until a rewarded advert has ended, or has turned out not to come.</summary>
public sealed class AdBlockerPopup : Component
{
    public static readonly Template Template = new("Pop_RewardExcption", node =>
    {
        node.Add<Blocker>();
        node.Add<AdBlockerPopup>();
    });

    protected override void Update()
    {
        if (AdsManager.GetInstance is not { IsRewardedAdUp: true })
            Node.Destroy();
    }
}
