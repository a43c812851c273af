namespace Glintwick.Game;

public sealed partial class UIManager
{
    public const float CoinFlightTime = 1;

    private const float GlowLeadTime = 0.817f;
    private const float CoinGap = 0.2f;
    private const float LandingTime = 0.5f;
    private const int CoinsPerFlyer = 10;
    private const int MostFlyers = 10;

    /// <summary>Where the coins land, seen from the add-coin button.</summary>
    public static readonly Vector3 CoinLanding = new(-108, 4, 0);

    /// <summary>While set, the coin counter keeps its text and waits for a flight to land.</summary>
    public static bool holdOnUpdateCoin;

    /// <summary>The glow at the source, one flying coin, and the burst at the coin bar.</summary>
    public Func<Node> PrefabGetCoinEffect1 = null!, PrefabGetCoinEffect2 = null!, PrefabGetCoinEffect3 = null!;

    public bool isWaitingToUpdateForEffect { get; private set; }

    /// <summary>Flies coins from a place in a popup into the coin bar, with input off, and then calls back.</summary>
    public void ShowGetCoinEffect(Node parentTransform, Vector2 offset, Action? callBack, int getCoin)
    {
        if (getCoin == 0)
            callBack?.Invoke();
        else
            StartRoutine(FlyCoins(parentTransform, offset.WithZ(), callBack, Math.Clamp(getCoin / CoinsPerFlyer, 1, MostFlyers)));
    }

    private IEnumerator<Wait> FlyCoins(Node parent, Vector3 offset, Action? callBack, int flyers)
    {
        try
        {
            DisableEventSystem();
            SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
            isWaitingToUpdateForEffect = true;
            var glow = Place(PrefabGetCoinEffect1, parent, offset);
            yield return Wait.Seconds(GlowLeadTime);

            for (int i = 0; i < flyers; i++)
            {
                // The back key may have closed the popup by now, at whatever size its zoom had reached.
                StartRoutine(FlyCoin(parent.Exists() ? parent.ToWorld(offset) : parent.Position + offset));
                yield return Wait.Seconds(CoinGap);
            }

            glow.Destroy();
            yield return Wait.Seconds(CoinFlightTime);
        }
        finally
        {
            EnableEventSystem();
            SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
            isWaitingToUpdateForEffect = false;
            callBack?.Invoke();
        }
    }

    private IEnumerator<Wait> FlyCoin(Vector3 source)
    {
        var button = CoinCurrencyCamera.Node.GetInChildren<Button>(includeInactive: true)!.Node;
        var start = button.ToLocal(PopupManager.Instance.PopupCamera.ToWorldOf(CoinCurrencyCamera, source));
        var bend = CoinLanding.WithY(start.Y - 50);
        var coin = Place(PrefabGetCoinEffect2, button, start);
        SoundSFX.Play(SFXIndex.GetCoinStart);
        for (float elapsed = 0; elapsed < CoinFlightTime; elapsed += Time.Delta)
        {
            coin.LocalPosition = Utils.Bezier(elapsed / CoinFlightTime, start, bend, CoinLanding);
            yield return Wait.Frame;
        }

        coin.Destroy();
        SoundSFX.Play(SFXIndex.GetCoinEnd);
        Place(PrefabGetCoinEffect3, button, CoinLanding.WithZ(-2)).Destroy(LandingTime);
        holdOnUpdateCoin = false;
    }

    private static Node Place(Func<Node> template, Node parent, Vector3 localPosition)
    {
        var node = Node.Instantiate(template, parent);
        node.LocalPosition = localPosition;
        return node;
    }
}
