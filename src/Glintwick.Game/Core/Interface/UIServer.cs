namespace Glintwick.Game;

/// <summary>Switches between pages, each a set of the panels below it.</summary>
public sealed class UIServer : Component
{
    public static UIServer main = null!;

    public Page[] pages = [];
    public string defaultPage = "";

    private Dictionary<string, CPanel> dPanels = [];
    private Dictionary<string, HashSet<string>> dPages = [];

    public string currentPage { get; private set; } = "";

    public string previousPage { get; private set; } = "";

    /// <summary>Ignored while a panel is moving.</summary>
    /// <exception cref="KeyNotFoundException">There is no such page.</exception>
    public void ShowPage(string p)
    {
        if (CPanel.uiAnimation > 0 || p == currentPage)
            return;

        var shown = dPages[p];
        (previousPage, currentPage) = (currentPage, p);
        foreach (var (name, panel) in dPanels.Where(entry => !shown.Contains($"?{entry.Key}")))
            panel.SetActive(shown.Contains(name));
    }

    public void ShowPreviousPage() => ShowPage(previousPage);

    public void HideAll()
    {
        foreach (var panel in dPanels.Values)
            panel.SetActive(false);
    }

    public void SetPause(bool paused) => Time.Scale = paused ? 0 : 1;

    protected override void OnCreate() => main = this;

    protected override void OnStart()
    {
        dPanels = Node.GetAllInChildren<CPanel>(includeInactive: true).ToDictionary(panel => panel.Node.Name);
        dPages = pages.ToDictionary(page => page.name, page => page.panels.ToHashSet());
        if (defaultPage.Length > 0)
            ShowPage(defaultPage);
    }

    /// <summary>The panels that a page shows; one with "?" before its name stays as it is.</summary>
    public sealed record Page(string name, params string[] panels);
}
