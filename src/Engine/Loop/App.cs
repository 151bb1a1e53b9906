/*
 * Forwards each property to the current Runtime on every read, so nothing is cached here and the
 * next run's services take over by themselves. With no run in progress a read throws
 * InvalidOperationException, and so does one made inside the Runtime constructor, which sets the
 * current run last.
 */
namespace Quorvane.Engine;

/// <summary>The running game's services, for code that is not handed them. Game thread only.</summary>
public static class App
{
    public static Scene Scene => Runtime.Current.Scenes.Current;
    public static SceneLoader Scenes => Runtime.Current.Scenes;
    public static Clock Clock => Runtime.Current.Clock;
    public static Random Random => Runtime.Current.Random;
    public static PointerInput Input => Runtime.Current.Input;
    public static Physics Physics => Runtime.Current.Physics;
    public static Navigation Navigation => Runtime.Current.Navigation;
    public static Stage Stage => Runtime.Current.Stage;
    public static Display Display => Runtime.Current.Display;
    public static AssetLibrary Assets => Runtime.Current.Assets;
    public static Preferences Preferences => Runtime.Current.Preferences;
    public static Web Web => Runtime.Current.Web;
    public static IDevice Device => Runtime.Current.Platform.Device;
    public static GameDefinition Game => Runtime.Current.Game;
}
