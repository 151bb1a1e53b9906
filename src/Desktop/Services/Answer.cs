namespace Quorvane.Desktop;

/// <summary>Like a real service, a stand-in never answers inside the call that asked.</summary>
internal static class Answer
{
    public static void Soon(Action answer) => Tween.Delay(0, answer).InRealTime();
}
