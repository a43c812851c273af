/*
 * Names the rewards for advertisements, numbered implicitly from Life at 0 to StartMove3 at 14, so
 * inserting a member shifts those after it.
 */
namespace Glintwick.Game;

/// <summary>What watching an advertisement earns.</summary>
public enum AdRewardType
{
    Life,
    BonusLevelKey,
    PlayWithItem,
    Coin,
    PreBooster,
    Package,
    ViralTime,
    OneCoin,
    Help,
    Star,
    SpecificTime,
    GuestBonus,
    MessageLife,
    Spin,
    StartMove3,
}
