/*
 * Books a finished use: CompleteUseBooster raises the counters, writes the reduced stock and then
 * calls CompleteUseItem, which sends the reports. Those read Stock after that write.
 */
namespace Glintwick.Game;

public abstract partial class Booster
{
    /// <summary>Takes the used booster from the stock, and counts and reports the use.</summary>
    protected void CompleteUseBooster()
    {
        int index = (int)boosterType;
        Game.IsGettingItem = Game.IsUseBooster = true;
        Application.TargetFrameRate = GlobalSetting.LOW_FPS;
        // CompleteUseItem lowers this again, so it stands one higher only while the stock is
        // written and EventCounter runs.
        Game.UsedBoosterCountForSync[index]++;
        // Shuffle is 2, so Hammer, CandyPack and Shuffle are counted here, but not the two
        // rockets.
        if (boosterType <= BoosterType.Shuffle)
            Game.UsedBoosterCount[index]++;
        AppEventManager.m_TempBox.listUsedBoosterOrder.Add(boosterType);
        CPanelGameUI.Instance.isPlayingBoosterItem = false;
        PlayerDataManager.Instance.UpdateBoosterData(boosterType, Stock - 1);
        Game.EventCounter();
        CompleteUseItem();
    }

    private void CompleteUseItem()
    {
        Game.UsedBoosterCountForSync[(int)boosterType]--;
        var (level, reports) = (MapData.main, AppEventManager.Instance);
        // Without a pack there is no price to report. A tutorial use can send both reports.
        if (PopupInGameItemStore.PacksOf(boosterType) is [{ } pack, ..])
        {
            reports.SendAppEventInGameItemUsed(
                level.gid, pack.normal_price, Stock, boosterType, level.moveCount, Game.MoveCount, Game.countOfEachTargetCount);
        }

        if (mIsTutorial)
        {
            reports.SendAppEventFreeInGameItemUsed(
                level.gid, Stock, boosterType, level.moveCount, Game.MoveCount, Game.countOfEachTargetCount);
        }
    }
}
