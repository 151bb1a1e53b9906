namespace Quorvane.Engine;

/// <summary>Picks a number by where along its rectangle it is held.</summary>
public sealed class Slider(float min, float max) : ValueControl<float>(min)
{
    private (float Min, float Max) range = (min, max);

    public float Min => range.Min;
    public float Max => range.Max;

    /// <summary>A held slider moves in multiples of this; 0 is smooth.</summary>
    public float Step { get; init; }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    private protected override bool PassesDragsOn => false;

    public void SetRange(float lowest, float highest)
    {
        Change(ref range, (lowest, highest));
        Value = Constrain(Value);
    }

    private protected override float Constrain(float value) => Math.Clamp(value, Min, Max);

    private protected override void HoldAt(Vector2 screenPoint)
    {
        var area = Rect.Area;
        var value = Constrain(float.Lerp(Min, Max, (Rect.ScreenToLocal(screenPoint).X - area.X) / area.Width));
        Value = Step > 0 ? (float)(Math.Round((decimal)(value / Step)) * (decimal)Step) : value;
    }
}
