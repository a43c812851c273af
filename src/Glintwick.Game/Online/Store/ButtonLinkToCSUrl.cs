namespace Glintwick.Game;

/// <summary>Makes a button open the support address.</summary>
public sealed class ButtonLinkToCSUrl : Component
{
    public void OnPressButton() => Application.OpenUrl(ServerDataTable.Instance.faqCsUrl);
}
