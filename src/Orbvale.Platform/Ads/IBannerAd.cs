namespace Orbvale.Platform;

public interface IBannerAd
{
    event Action? Loaded;

    /// <summary>Does nothing until the banner has loaded.</summary>
    void Show();

    void Hide();
}
