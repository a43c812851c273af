namespace Glintwick.Game;

/// <summary>The panel for a stage that is being downloaded. Every stage is shipped, so the lobby never shows it.</summary>
public sealed class UIDownloadEpisode : Component
{
    public required Text TextTitle, TextProgress, TextMessage, TextNote;

    public void SetData(int episodeNo)
    {
        string name = ServerDataTable.Instance.GetLangValue($"EPISODE_NAME_{episodeNo}");
        TextTitle.Value = name.Length > 0 ? name : $"Episode {episodeNo}";
        TextMessage.SetLangValue("Popup_ResoureceDown_Des1");
        TextNote.SetLangValue("Popup_ResoureceDown_Des2");
    }

    public void SetProgress(int percent, int file, int fileCount) =>
        TextProgress.Value = $"{percent} %" + (fileCount >= 2 ? $"({file}/{fileCount})" : "");
}
