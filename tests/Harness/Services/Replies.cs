namespace Quorvane.Harness;

/// <summary>Delivers a scripted reply as a real service would: never inside the call that asked for it.</summary>
internal static class Replies
{
    public const string Error = "scripted failure";

    public static void Deliver(this Reply reply, Action succeed, Action fail)
    {
        if (reply != Reply.StaySilent)
            Tween.Delay(0, reply == Reply.Succeed ? succeed : fail).InRealTime();
    }

    /// <summary>For requests that are answered with an error or null.</summary>
    public static void Deliver(this Reply reply, Action<string?> onDone) =>
        reply.Deliver(() => onDone(null), () => onDone(Error));
}
