namespace Orbvale.Platform;

/// <summary>A full-screen advert, on a sheet that is named after its unit.</summary>
internal sealed class HouseCard(string unit, bool isRewarded, IHouseAdLook look) : IRewardedAd
{
    private bool isDestroyed;

    public event Action? Closed;

    public event Action<int, string>? Earned;

    public bool IsLoaded { get; private set; }

    public bool Show()
    {
        if (!IsLoaded || SystemSheet.TryOpen(unit) is not { } sheet)
            return false;

        IsLoaded = false;
        if (isRewarded)
        {
            look.DressRewarded(sheet.Node, HouseAdNetwork.RewardedSeconds, () => sheet.Close());
            sheet.After(HouseAdNetwork.RewardedSeconds, () => sheet.Close(() => OnNetworkThread(() => Earned?.Invoke(1, unit))));
            sheet.Closed += () => OnNetworkThread(() => Closed?.Invoke());
        }
        else
        {
            look.DressInterstitial(sheet.Node, () => sheet.Close());
            sheet.After(HouseAdNetwork.InterstitialSeconds, () => sheet.Close());
            sheet.Closed += () => Closed?.Invoke();
        }

        return true;
    }

    public void Destroy() => (isDestroyed, IsLoaded) = (true, false);

    public void FinishLoading() => IsLoaded = !isDestroyed;

    // Another thread, as with a real network, but waited for: a report must fall in the same frame in every replay.
    private static void OnNetworkThread(Action report)
    {
        var thread = new Thread(report.Invoke) { Name = "Ad network" };
        thread.Start();
        thread.Join();
    }
}
