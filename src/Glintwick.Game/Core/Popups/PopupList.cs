namespace Glintwick.Game;

/// <summary>The template of each kind of popup.</summary>
public sealed class PopupList
{
    private readonly Dictionary<PopupType, Func<Popup>> dicPopupList = [];

    public IEnumerable<PopupType> Types => dicPopupList.Keys;

    /// <exception cref="ArgumentException">The kind has a template already.</exception>
    public void Register(PopupType type, Func<Popup> template) => dicPopupList.Add(type, template);

    public Func<Popup>? GetPopup(PopupType type) => dicPopupList.GetValueOrDefault(type);
}
