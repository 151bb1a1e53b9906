/*
 * Lays the café's whole floor as one mesh and offers marks, mats, rugs and boards that other
 * recipes can add to theirs. Tiles lie at height 0 and coverings are stacked above them in steps
 * of Layer, because overlapping surfaces at one height would flicker. Floor takes its positions
 * from FloorPlan, checkers the two areas and then lays runners, round rugs, footprints and door
 * mats. A round rug takes up layers 3 to 6 and a runner ends at 3.5, so MarkHeight, at 7, clears
 * both.
 */
using static Quorvane.Content.Joinery;

namespace Quorvane.Content;

/// <summary>The checkered floors and whatever lies flat on them.</summary>
internal static class FloorMeshes
{
    /// <summary>Above the tiles and every rug.</summary>
    public const float MarkHeight = 7 * Layer;

    public static Mesh Floor { get; } = MeshBuilder.Build("Café floor", mesh =>
    {
        var (room, edge) = (FloorPlan.Room, FloorPlan.KitchenEdge);
        Checker(mesh, Rect.Between(room.Min, room.Max with { Y = edge }), 1, Palette.FloorLight, Palette.FloorDark);
        Checker(mesh, Rect.Between(room.Min with { Y = edge }, room.Max), 0.8f, Palette.TileLight, Palette.TileDark);
        using (mesh.At(new(0, Layer, edge), new(90, 0, 0)))
            mesh.Scallops(default, room.Width, 40, Palette.Mint.Lighter(0.2f), Palette.White);

        var crossing = new Vector3(0, 0, FloorPlan.Lanes.Average());
        Runner(mesh, crossing, yaw: 0, length: 3.9f, Palette.Pink);
        Runner(mesh, crossing, yaw: 180, length: 4.2f, Palette.Pink);
        Runner(mesh, crossing, yaw: 90, length: 6.55f, Palette.Mint);
        Runner(mesh, crossing, yaw: -90, length: 7.6f, Palette.Mint);
        RoundRug(mesh, crossing, Palette.Gold.Lighter(0.3f), 1.2f);
        Heart(mesh, crossing + new Vector3(0, MarkHeight, -0.06f), 0.56f, Palette.Pink);
        foreach (var slot in FloorPlan.Queue)
            Footprints(mesh, slot, 180, Palette.Lilac.Lighter(0.4f));
        foreach (var (index, table) in FloorPlan.Tables.Index())
            RoundRug(mesh, table, DiningMeshes.ColorOf(index).Lighter(0.45f));
        DoorMat(mesh, FloorPlan.Entrance, -90, Palette.Mint);
        DoorMat(mesh, FloorPlan.Exit, 90, Palette.Pink);
    });

    /// <summary>A place to stand, for someone who faces along a yaw.</summary>
    public static void StandingMark(this MeshBuilder mesh, Vector3 center, float yaw, Color color)
    {
        mesh.Mat(center + Up(Layer), FloorPlan.MarkSize, Palette.White, 0.3f);
        mesh.Mat(center + Up(2 * Layer), FloorPlan.MarkSize - new Vector2(0.14f), color.Lighter(0.3f), 0.24f);
        Shoes(mesh, center + Up(3 * Layer), yaw, Palette.White);
    }

    /// <summary>A mat that points along a heading.</summary>
    public static void ArrowMat(this MeshBuilder mesh, Vector3 center, float heading, Vector2 size, Color color)
    {
        using var frame = mesh.At(center, Up(heading));
        mesh.Mat(Up(Layer), size, Palette.White, 0.2f);
        mesh.Mat(Up(2 * Layer), size - new Vector2(0.14f), color, 0.15f);
        mesh.Tile(new(0, 3 * Layer, -0.15f), new(0.24f, 0.34f), Palette.White);
        using (mesh.At(Up(3 * Layer)))
            mesh.Polygon(Vector3.UnitY, Palette.White, new(-0.32f, 0, 0), new(0.32f, 0, 0), new(0, 0, 0.34f));
    }

    public static void Footprints(this MeshBuilder mesh, Vector3 center, float yaw, Color color)
    {
        mesh.Disc(center + Up(Layer), 0.33f, color);
        Shoes(mesh, center + Up(2 * Layer), yaw, Palette.White);
    }

    /// <summary>The outline of something that is yet to be built.</summary>
    public static void DashedOutline(this MeshBuilder mesh, Vector3 center, Vector2 size, Color color)
    {
        const float Pitch = 0.42f;
        for (var side = 0; side < 4; side++)
        {
            // Odd sides are turned by a quarter, so length and depth swap. Only whole pitches
            // count: a side of 2.2 gets 5 dashes. They lie at the height of center itself, so the
            // caller must lift it off the floor.
            var (length, depth) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            using var frame = mesh.At(center, Up(90 * side));
            foreach (var x in Spread((int)(length / Pitch), Pitch))
                mesh.Mat(new(x, 0, depth / 2), new(0.26f, 0.07f), color, 0.035f, steps: 1);
        }
    }

    /// <summary>How far a round rug's petals reach, as a share of its radius.</summary>
    public const float RugReach = PetalRing + PetalSize;

    private const float PetalRing = 0.85f;
    private const float PetalSize = 0.16f;

    public static void RoundRug(this MeshBuilder mesh, Vector3 center, Color color, float radius = 1.38f)
    {
        const int Petals = 18;
        // Petals are 20 degrees apart, which puts their centres about 0.30 of the radius from each
        // other. That is less than a petal's width of 0.32, so the ring has no gaps; with 16
        // petals it would.
        for (var petal = 0; petal < Petals; petal++)
        {
            using (mesh.At(center + Up(3 * Layer), Up(360f * petal / Petals)))
                mesh.Disc(new(0, 0, radius * PetalRing), radius * PetalSize, Palette.White, 3);
        }

        mesh.Disc(center + Up(4 * Layer), radius * 0.88f, color, 8);
        mesh.Disc(center + Up(5 * Layer), radius * 0.66f, color.Lighter(0.55f), 8);
        mesh.Disc(center + Up(6 * Layer), radius * 0.6f, color, 8);
    }

    /// <summary>Tiles as near to a size as fill the area evenly.</summary>
    private static void Checker(MeshBuilder mesh, Rect area, float tile, Color light, Color dark)
    {
        // Rounding the count and dividing again stretches the tiles to fit: a width of 10.3 with
        // tiles of 1 gives 10 tiles of 1.03. A side shorter than half a tile rounds to zero and
        // gets none.
        var counts = Vector2.Round(area.Size / tile);
        var size = area.Size / counts;
        for (var x = 0; x < counts.X; x++)
        {
            for (var z = 0; z < counts.Y; z++)
                mesh.Tile(
                    (area.Min + size * new Vector2(x + 0.5f, z + 0.5f)).AtHeight(0),
                    size,
                    (x + z) % 2 == 0 ? light : dark);
        }
    }

    /// <summary>Floorboards that run along X, laid over the tiles.</summary>
    public static void Boards(this MeshBuilder mesh, Rect area)
    {
        const int Rows = 10;
        var depth = area.Height / Rows;
        for (var row = 0; row < Rows; row++)
        {
            // The joint steps through a quarter, a half and three quarters of the width, so
            // neighbouring rows never share one. With a width of 4, row 0 has boards of 1 and 3.
            // The offset of 2 in Shade keeps the two boards of a row different.
            var (joint, z) = (area.Width * (0.25f + row % 3 * 0.25f), area.Y + depth * (row + 0.5f));
            mesh.Tile(new(area.X + joint / 2, Layer, z), new(joint, depth), Shade(row));
            mesh.Tile(new((area.X + joint + area.Max.X) / 2, Layer, z), new(area.Width - joint, depth), Shade(row + 2));
        }

        static Color Shade(int board) => Palette.Wood.Lighter(0.3f + board % 3 * 0.07f);
    }

    public static void Shoes(this MeshBuilder mesh, Vector3 center, float yaw, Color color)
    {
        foreach (var side in Spread(2, 2))
        {
            // The side is -1 or 1, so the extra 7 degrees turn the toes, which point to local +Z,
            // slightly outwards.
            using var frame = mesh.At(center, Up(yaw + side * 7));
            mesh.Mat(new(side * 0.11f, 0, 0.07f), new(0.14f, 0.24f), color, 0.07f, steps: 2);
            mesh.Disc(new(side * 0.11f, 0, -0.13f), 0.055f, color, 2);
        }
    }

    /// <summary>A long rug that starts under the round one at a crossing.</summary>
    private static void Runner(MeshBuilder mesh, Vector3 crossing, float yaw, float length, Color dye)
    {
        // Half a runner's width is 0.575, less than this, so runners at right angles don't
        // overlap. Their inner corners are about 0.83 from the crossing, hidden by the round rug's
        // disc, which reaches 1.2 * 0.88 = 1.06.
        const float Start = 0.6f;
        var (size, color) = (new Vector2(1.15f, length - Start), dye.Lighter(0.32f));
        using var outwards = mesh.At(crossing, Up(yaw));
        // The length counts from the crossing: 3.9 gives a rug of 3.3, centred at 2.25. Sinking it
        // by half a Layer keeps its mats from being level with the round rug's petals.
        using var middle = mesh.At(new Vector3(0, -Layer / 2, Start + size.Y / 2));
        mesh.Mat(Up(Layer), size, color, 0.3f);
        mesh.Mat(Up(2 * Layer), size - new Vector2(0.2f), Palette.Cream, 0.22f);
        mesh.Mat(Up(3 * Layer), size - new Vector2(0.3f), color, 0.18f);
        // The first diamond is the nearest to the crossing and would lie partly under the round
        // rug.
        foreach (var z in Spread((int)(size.Y / 0.8f), 0.75f).Skip(1))
        {
            using (mesh.At(new(0, 4 * Layer, z), Up(45)))
                mesh.Mat(default, new(0.28f), color.Lighter(0.5f), 0.07f, steps: 2);
        }
    }

    private static void Heart(MeshBuilder mesh, Vector3 center, float side, Color color)
    {
        // A square stands on its corner, with a disc centred on each of two sides. The turn puts
        // both lobes towards +Z and the tip towards -Z; sharing one colour hides the overlaps.
        using var frame = mesh.At(center, Up(-45));
        mesh.Tile(default, new(side), color);
        mesh.Disc(new(side / 2, 0, 0), side / 2, color);
        mesh.Disc(new(0, 0, side / 2), side / 2, color);
    }

    private static void DoorMat(MeshBuilder mesh, Vector3 door, float heading, Color color)
    {
        mesh.Tile(door + Up(Layer), new(FloorPlan.WallThickness, FloorPlan.DoorWidth), Palette.Wood);
        // The mat lies on the -X side of either door, so a heading of -90 points away from the
        // door and 90 towards it. Once turned, its 1.8 runs along the doorway.
        mesh.ArrowMat(door - Vector3.UnitX * 0.85f, heading, new(1.8f, 1.15f), color);
    }
}
