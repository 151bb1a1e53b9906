namespace Quorvane.Harness;

/// <summary>The soak's own chance, apart from the game's.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public bool OneIn(int cases) => random.Next(cases) == 0;

    /// <summary>From 0 to <paramref name="most"/>, both included.</summary>
    public int UpTo(int most) => random.Next(most + 1);

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>Like <see cref="Between"/>, but each doubling of the range is as likely as the next.</summary>
    public float Spread(float least, float most) => least * MathF.Pow(most / least, random.NextSingle());

    public Vector2 PointIn(Rect area) => new(Between(area.Min.X, area.Max.X), Between(area.Min.Y, area.Max.Y));

    public Vector2 Direction() => Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(Between(0, MathF.Tau)));

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
