namespace Quorvane.ExtensionMethod;

/// <summary>Conveniences for numbers.</summary>
public static class NumberExtensions
{
    /// <summary>Draws between two bounds, both included, until the result differs from the last one.</summary>
    public static int NonRepeatingRandom(this Random random, int minValue, int maxValue, ref int lastRandomValue)
    {
        if (minValue == maxValue && minValue == lastRandomValue)
            throw new ArgumentException("The range holds no value but the last one.");

        int value;
        do
            value = (int)random.NextInt64(minValue, maxValue + 1L);
        while (value == lastRandomValue);
        return lastRandomValue = value;
    }

    public static int ToIntAndMultiplyBy1000(this float value) => (int)(value * 1000);
}
