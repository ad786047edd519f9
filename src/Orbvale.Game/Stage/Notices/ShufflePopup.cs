namespace Orbvale.Game;

/// <summary>Tells that no move was left and the board is being dealt again. It goes by itself.</summary>
public sealed class ShufflePopup : PopupSetting
{
    public static readonly Template Template = new("Popup_Shuffle", node =>
        NoticeBanner.Build(node.Add<ShufflePopup>().Node, "Notice_Shuffle", "pip_happy", 0));

    public override void PressedBackKey() { }

    public override void OnPopupSetting() => Sfx.UseShuffle.Play();

    public override void OffPopupSetting() => Node.Require<Animator>().SetTrigger(PopupFrame.OffTrigger);

    public override void OnButtonClick() => Sfx.ButtonPush.Play();

    protected override void Start() => OnPopupSetting();
}
