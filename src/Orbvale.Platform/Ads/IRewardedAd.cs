namespace Orbvale.Platform;

public interface IRewardedAd : IFullScreenAd
{
    /// <summary>The advert was watched to its end; gives the amount and the type of the reward.</summary>
    event Action<int, string>? Earned;
}
