namespace Orbvale.Game;

/// <summary>What one scene tells the next about how it was reached.</summary>
public static class LoadingImageManager
{
    /// <summary>Asks the scene change for any one of the loading pictures.</summary>
    public const int RandomImage = 0;

    /// <summary>The image number of the black curtain.</summary>
    public const int BlackCurtain = 100;

    public const int ImageCount = 10;

    private static readonly Local<bool> IsGameStartValue = new();
    private static readonly Local<int> ImageNumberValue = new(() => BlackCurtain);
    private static readonly Local<bool> CallLoadingPopupValue = new();

    /// <summary>True from the boot until the title has been passed.</summary>
    public static bool _isGameStart { get => IsGameStartValue.Value; set => IsGameStartValue.Value = value; }

    public static int LoadingImageNumber { get => ImageNumberValue.Value; set => ImageNumberValue.Value = value; }

    /// <summary>A curtain has closed, and the next scene must open it again.</summary>
    public static bool CallLoadingPopup { get => CallLoadingPopupValue.Value; set => CallLoadingPopupValue.Value = value; }

    public static string PictureName(int imageNumber) => $"scenery/loading_{imageNumber}";
}
