namespace Quorvane.Content;

/// <summary>Springs its object up to full size whenever that appears, also while the game is paused.</summary>
public sealed class PopIn(float startScale = 0.85f, float seconds = 0.28f) : Component
{
    private Tween? growth;

    protected override void OnActivate()
    {
        Transform.LocalScale = new Vector3(startScale);
        growth = Transform.TweenScale(Vector3.One, seconds).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnDeactivate() => growth?.Kill();
}
