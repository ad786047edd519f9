namespace Orbvale.Platform;

/// <summary>What a game shows on its own adverts. Every node handed in is an empty canvas.</summary>
public interface IHouseAdLook
{
    void DressBanner(Node canvas, BannerKind kind);

    void DressInterstitial(Node canvas, Action close);

    void DressRewarded(Node canvas, float seconds, Action close);
}
