namespace Quorvane.Tools;

/// <summary>How routines that may be broken off are started.</summary>
public static class RoutineExtensions
{
    /// <summary>Lets a routine run on by itself; its cancellation or failure is one plain line in the log.</summary>
    public static void NoteInterruption(this Routine routine) => _ = Watch(routine);

    private static async Routine Watch(Routine routine)
    {
        try
        {
            await routine;
        }
        catch (Exception exception)
        {
            Log.Info(exception);
        }
    }
}
