namespace Orbvale.Platform;

/// <summary>A banner, on a canvas that is named after its unit and outlives scenes.</summary>
internal sealed class HouseBanner(string unit, Action<Node> dress) : IBannerAd
{
    private bool isLoaded;
    private Node? canvas;

    public event Action? Loaded;

    public void Show()
    {
        if (!isLoaded || canvas != null)
            return;

        canvas = Node.Canvas(unit, 0);
        canvas.KeepAcrossLoads = true;
        dress(canvas);
    }

    public void Hide()
    {
        canvas?.Destroy();
        canvas = null;
    }

    public void FinishLoading()
    {
        isLoaded = true;
        Loaded?.Invoke();
    }
}
