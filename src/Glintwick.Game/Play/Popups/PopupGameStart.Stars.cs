namespace Glintwick.Game;

public partial class PopupGameStart
{
    private const float StarStep = 0.5f;

    private static readonly SFXIndex[] StarSounds =
        [SFXIndex.GameClearPopupStar1, SFXIndex.GameClearPopupStar2, SFXIndex.GameClearPopupStar3];

    /// <summary>The three stars; their effects hang under them.</summary>
    public Image[] ObjsStar = [];
    public Func<Node> PrefabGetStarEffect = null!;
    public Func<Node> PrefabStarIdleEffect = null!;

    private Routine? starShow;

    protected override void OnUpdate()
    {
        if (!Device.IsMobile && Input.WasPressed(Key.Y))
            ShowStars(ObjsStar.Length);
    }

    private void ShowStars(int count)
    {
        starShow?.Stop();
        starShow = StartRoutine(StampStars(count));
    }

    private IEnumerator<Wait> StampStars(int count)
    {
        yield return Wait.Seconds(StarStep);
        SettleStars(0);
        for (int i = 0; i < ObjsStar.Length; i++)
        {
            if (i < count)
            {
                Node.Instantiate(PrefabGetStarEffect, ObjsStar[i].Node);
                SoundSFX.Play(StarSounds[i], delay: 0.25f);
            }

            yield return Wait.Seconds(StarStep);
        }

        yield return Wait.Seconds(0.667f);
        SettleStars(count);
        yield return Wait.Seconds(0.1f);
        foreach (var star in ObjsStar.Take(count))
            Node.Instantiate(PrefabStarIdleEffect, star.Node);
    }

    /// <summary>Removes every effect, and shows that many stars.</summary>
    private void SettleStars(int count)
    {
        foreach (var (index, star) in ObjsStar.Index())
        {
            star.Node.DestroyChildren();
            star.Enabled = index < count;
        }
    }
}
