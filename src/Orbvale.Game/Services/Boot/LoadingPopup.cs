/*
 * Turns a spinner in steps behind a dimmer until something closes the popup or its time runs out.
 * Start begins the routine, and both endings go through OffPopupSetting, which marks the popup as
 * closing before it destroys the node.
 */
namespace Orbvale.Game;

/// <summary>The spinner shown while a service is awaited. It cannot be dismissed, and gives up by itself after a while.</summary>
public sealed class LoadingPopup : PopupSetting
{
    public static readonly Template Template = new("Popup_Loading", node =>
    {
        node.Dimmer();
        node.Add(new LoadingPopup { LoadingImage = node.Picture("icons/spinner", 0, 0, 120).Node });
    });

    private const float GiveUpSeconds = 5;
    private const float TickSeconds = 0.2f;
    private const float TickDegrees = -45;

    private Node LoadingImage = null!;

    public override void PressedBackKey() { }

    public override void OnPopupSetting() => StartRoutine(NowLoading());

    public override void OffPopupSetting()
    {
        IsClosing = true;
        Node.Destroy();
    }

    public override void OnButtonClick() { }

    protected override void Start() => OnPopupSetting();

    private IEnumerator<Wait> NowLoading()
    {
        for (float FailTime = 0; FailTime <= GiveUpSeconds; FailTime += TickSeconds)
        {
            // Eight ticks of 45 degrees make a full turn, so the spinner goes round once in about
            // 1.6 seconds.
            LoadingImage.Rotation += TickDegrees;
            yield return Wait.Seconds(TickSeconds);
        }

        OffPopupSetting();
    }
}
