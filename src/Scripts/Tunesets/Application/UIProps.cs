using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The timings of the screens, in seconds.</summary>
public sealed class UIProps : SOLoader<UIProps>
{
    public float ScreenFadeDuration { get; init; }
    public float EnterLoseScreenDuration { get; init; }
    public float EnterWinScreenDuration { get; init; }
}
