namespace Glintwick.Game;

/// <summary>Opens notification banners and counts the open ones.</summary>
public sealed class BannerManager : ComponentSingleton<BannerManager>
{
    private BannerList? m_BannerList;

    public Node? ParentPopupGroup { get; init; }

    public Func<BannerList>? PrefabBannerList { get; init; }

    public int OpenedBannerCount { get; private set; }

    /// <summary>Null for a kind that has no template.</summary>
    public Banner? Open(BannerType type)
    {
        if (m_BannerList?.GetBanner(type) is not { } template)
            return null;

        OpenedBannerCount++;
        return Node.Instantiate(template, ParentPopupGroup);
    }

    public void Close() => OpenedBannerCount--;

    protected override void OnStart() =>
        m_BannerList = PrefabBannerList is null ? null : Node.Instantiate(PrefabBannerList, Node);
}
