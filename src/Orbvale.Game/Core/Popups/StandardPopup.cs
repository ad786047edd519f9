namespace Orbvale.Game;

/// <summary>
/// What nearly all popups do: open when first updated, sound, hold the board still, close on the back key, and close once,
/// through their animator's "Off".
/// </summary>
public abstract class StandardPopup : PopupSetting
{
    protected virtual Sfx? OpenSound => Sfx.Popup;

    protected virtual Sfx? CloseSound => Sfx.Popup;

    /// <summary>Whether the popup shuts the board's input gate while it is open.</summary>
    protected virtual bool HoldsBoard => true;

    private bool isOpen;

    public override void PressedBackKey() => OffPopupSetting();

    public override void OnButtonClick() => Sfx.ButtonPush.Play();

    public sealed override void OnPopupSetting()
    {
        if (isOpen || IsClosing)
            return;

        isOpen = true;
        OpenSound?.Play();
        Hold(true);
        OnOpen();
    }

    /// <summary>Closes the popup, once. Override it to refuse or to put off the closing.</summary>
    public override void OffPopupSetting()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        CloseSound?.Play();
        if (isOpen)
            Hold(false);
        Node.Require<Animator>().SetTrigger(PopupFrame.OffTrigger);
        OnClose();
    }

    protected override void Start() => OnPopupSetting();

    /// <summary>Fills the popup.</summary>
    protected virtual void OnOpen() { }

    /// <summary>Runs once, as the closing animation begins.</summary>
    protected virtual void OnClose() { }

    private void Hold(bool held)
    {
        if (HoldsBoard)
            BlockManager.GetInstance?.IsSwapAble = !held;
    }
}
