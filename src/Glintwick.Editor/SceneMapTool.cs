namespace Glintwick.Editor;

/// <summary>The root of the editor's scene. It stays loaded during a test play, for which it turns the screen upright.</summary>
public sealed class SceneMapTool : SceneClass
{
    public override void OnSceneHideEnd() => Screen.Layout = ScreenLayout.Portrait;

    protected override void OnCreate()
    {
        DontDestroyAtSceneChange = true;
        SceneControlManager.Instance.SetFirstMapToolSet(this);
        try
        {
            // A test play needs the options and the shop. The level tables are replaced by the first load.
            ServerDataTable.Instance.LoadTableFromLocalFile();
        }
        catch (InvalidDataException failure)
        {
            Log.Warning(failure.Message);
        }
    }

    protected override void OnEnable() =>
        (Screen.Layout, Application.TargetFrameRate) = (ScreenLayout.Landscape, GlobalSetting.FPS);

    protected override void OnStart()
    {
        MapToolManager.Instance.topMenu.RefreshSaveAndPlayButtonInteractive();
        UIManager.Instance.HideLoading();
        Advertisements.Stop();
    }
}
