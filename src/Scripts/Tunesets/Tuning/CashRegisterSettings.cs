using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The timings at the register.</summary>
public sealed class CashRegisterSettings : SOLoader<CashRegisterSettings>
{
    public PastryBoxSettings PastryBox { get; init; } = new();

    /// <summary>How the take-away box appears, opens and flies to its customer.</summary>
    public sealed class PastryBoxSettings
    {
        public float MoveCurveToTargetDuration { get; init; } = 0.65f;
        public float MoveCurveToTargetHeight { get; init; } = 1.45f;
        public float BornTime { get; init; } = 0.65f;
        public float OpenBoxDuration { get; init; } = 1;
        public Ease EaseOpen { get; init; } = Ease.OutBack;
    }
}
