namespace Quorvane.Engine;

/// <summary>Layers sort objects for cameras and ray casts. A mask has one bit for each.</summary>
public static class Layers
{
    public const int All = -1;

    /// <summary>The index of the game's layer of that name, or -1.</summary>
    public static int IndexOf(string name)
    {
        var names = App.Game.LayerNames;
        for (var i = 0; i < names.Count; i++)
        {
            if (names[i] == name)
                return i;
        }

        return -1;
    }

    public static int MaskOf(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & MaskOf(layer)) != 0;
}
