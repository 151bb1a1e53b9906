namespace Quorvane.Editor;

/// <summary>Changes the target frame rate, a moment after it is asked to.</summary>
public sealed class FPSEditor : Component
{
    private const float Delay = 0.2f;

    public void ChangeFPS(int count) => _ = SetFPSCor(count);

    public async Routine SetFPSCor(int count)
    {
        await Wait.Seconds(Delay, WhileActive);
        App.Display.TargetFrameRate = count;
    }
}
