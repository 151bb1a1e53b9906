namespace Quorvane.Desktop;

internal static class StandInScreens
{
    /// <summary>Removes a screen so promptly that a second tap in the same frame misses it.</summary>
    public static void Dismiss(this SceneObject screen)
    {
        screen.IsActive = false;
        screen.Destroy();
    }
}
