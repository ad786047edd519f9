namespace Orbvale.Game;

/// <summary>The base of every popup. Most derive from <see cref="StandardPopup"/>.</summary>
public abstract class PopupSetting : Component
{
    /// <summary>Set once the popup has begun to close; its buttons are deaf from then on.</summary>
    public bool IsClosing { get; protected set; }

    /// <summary>The host that this popup lies in.</summary>
    protected PopupManager Host => Node.GetInParents<PopupManager>() ?? PopupManager.Current;

    /// <summary>The back key reached this popup, as the top one.</summary>
    public abstract void PressedBackKey();

    /// <summary>Opens the popup.</summary>
    public abstract void OnPopupSetting();

    /// <summary>Begins to close the popup.</summary>
    public abstract void OffPopupSetting();

    /// <summary>One of the popup's buttons was clicked.</summary>
    public abstract void OnButtonClick();
}
