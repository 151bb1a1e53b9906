/*
 * Models the kitchen's furniture and returns one animator for its moving parts. Build places the
 * still pieces first: the back row, three worktops and the flour. It then adds the whisk, fires,
 * pot lids and steam puffs as separate objects, because they move on their own. The animator knows
 * them by index alone, so the order of its list, the First constants and the poses in MakeGraph
 * and Bake must change together. Its "Play" value switches between embers and the looping Bake.
 */
using static Quorvane.Content.Joinery;

namespace Quorvane.Content;

/// <summary>The kitchen's furniture, and the animator that sets its fires, pots and mixer going.</summary>
internal static class KitchenUnits
{
    private const float OvenX = 2.2f;
    private const float StoveX = 3.95f;
    private const float SideTableX = 4.7f;
    private const int PuffsPerPot = 3;
    private const int Pairs = 2;

    // The animator's bones: the whisk, then the fires, the pot lids and the puffs of steam.
    private const int FirstFire = 1;
    /// <summary>
    /// Two pairs and three puffs a pot give bone 0 to the whisk, 1 and 2 to the fires, 3 and 4 to
    /// the lids and 5 to 10 to the puffs.
    /// </summary>
    private const int FirstLid = FirstFire + Pairs;
    private const int FirstPuff = FirstLid + Pairs;

    private static readonly Vector3 BackRow = new(0, 0, FloorPlan.Room.Max.Y - KitchenMeshes.UnitDepth / 2 - 0.04f);
    private static readonly Vector3 MixerFoot = new(0.88f, CounterHeight, 0);

    private static readonly AnimatorGraph Graph = MakeGraph();

    public static Animator Build(SceneObject kitchen)
    {
        // The back row's shadows would fall behind it, where only those of the ovens' flues are worth their cost.
        var backRow = kitchen.AddChild("Back row", BackRow);
        backRow.AddMesh(MeshBuilder.Build(backRow.Name, BackRowModel), Material.Shadowless);
        backRow.AddSolid(new Vector2(FloorPlan.Room.Width, KitchenMeshes.UnitDepth));
        // The ovens are models of their own rather than part of the back row's mesh, so its
        // shadowless material does not apply to them.
        foreach (var x in Spread(Pairs, 2 * OvenX))
            backRow.AddModel("Oven", Vector3.UnitX * x, mesh => mesh.Oven(Palette.Cherry.Lighter(0.15f)));

        Worktop(kitchen, 0, Palette.Pink, IslandModel);
        Worktop(kitchen, -SideTableX, Palette.Gold, BreadTableModel);
        Worktop(kitchen, SideTableX, Palette.Lilac, CakeTableModel);
        foreach (var side in Spread(Pairs, 2))
            kitchen.AddPiece(FloorPlan.Island with { X = side * 7.3f }, new(1.2f, 1), FlourModel);

        var (fire, steam) = (Material.Shadowless with { Glow = 1 }, Material.Shadowless with { Glow = 0.6f });
        // The parts hang from the kitchen, not from the back row, so BackRow is added to each
        // position. The spacings must match those of the ovens above and of the stoves in
        // BackRowModel, or fires and lids part from their furniture.
        var hearths = Spread(Pairs, 2 * OvenX).Select(x => BackRow + KitchenMeshes.Hearth + Vector3.UnitX * x);
        var pots = Spread(Pairs, 2 * StoveX).Select(x => BackRow + KitchenMeshes.PotRim + Vector3.UnitX * x).ToList();
        // Each pot's position is repeated three times in a row, so puffs 0 to 2 rise from the
        // first pot and 3 to 5 from the second. Bake relies on this grouping.
        var puffs = pots.SelectMany(pot => Enumerable.Repeat(pot, PuffsPerPot));
        return kitchen.Add(new Animator(
            Graph,
            [
                Part(FloorPlan.Island + MixerFoot + KitchenMeshes.WhiskHead, KitchenMeshes.Whisk),
                .. hearths.Select(hearth => Part(hearth, KitchenMeshes.Fire, fire)),
                .. pots.Select(pot => Part(pot, KitchenMeshes.PotLid)),
                .. puffs.Select(puff => Part(puff, KitchenMeshes.Puff, steam)),
            ]));

        Transform Part(Vector3 position, Mesh mesh, Material? material = null) =>
            kitchen.AddChild(mesh.Name, position).AddMesh(mesh, material).Transform;
    }

    private static AnimatorGraph MakeGraph()
    {
        // At rest the fires sink to 0.6 of their height, and a scale of zero hides the steam.
        var resting = Fittings.Still("Embers", (_, bones) =>
        {
            bones[FirstFire..FirstLid].Fill(BonePose.Rest with { Scale = new(1, 0.6f, 1) });
            bones[FirstPuff..].Fill(BonePose.Rest with { Scale = Vector3.Zero });
        });
        var baking = new AnimationClip("Baking", 2.4f, Bake) { Loops = true };
        return new AnimatorGraph(resting).When("Play", true, baking, 0.5f).When("Play", false, resting, 0.5f);
    }

    private static void Bake(float phase, Span<BonePose> bones)
    {
        // Six whole turns a loop, so the angle is back at 0 where the clip wraps and no jump
        // shows.
        bones[0].Turn.Y = 360 * (phase * 6 % 1);
        for (var i = 0; i < Pairs; i++)
        {
            // Adding i = 1 flips the sine's sign, so the two fires and lid tilts mirror each
            // other. The value stays within -1 and 1 and is 0 at both ends of the loop.
            var flicker = float.SinPi(10 * phase + i) * float.SinPi(4 * phase);
            bones[FirstFire + i].Scale.Y = 0.93f + 0.07f * flicker;
            // The absolute value keeps a lid from sinking into its pot.
            bones[FirstLid + i].Offset.Y = 0.05f * MathF.Abs(flicker);
            bones[FirstLid + i].Turn.Z = 8 * flicker;
        }

        for (var i = 0; i < Pairs * PuffsPerPot; i++)
        {
            // The first division is in floats and spaces a pot's puffs a third of a loop apart;
            // the second is in integers and shifts the second pot by 0.2. At phase 0, puff 4 has
            // 1.333 + 0.2, which wraps to an age of 0.533.
            var age = (phase + (float)i / PuffsPerPot + 0.2f * (i / PuffsPerPot)) % 1;
            bones[FirstPuff + i].Offset = new Vector3(0.14f * float.SinPi(2 * age + i), 1.2f * age, -0.15f);
            // The size is 0 at ages 0 and 1, which hides the drop from 1.2 back to the pot.
            bones[FirstPuff + i].Scale = new Vector3(float.SinPi(age));
        }
    }

    /// <summary>
    /// The dressing goes into the same mesh as the top and is placed from the worktop's centre at
    /// floor level, so it must add CounterHeight itself.
    /// </summary>
    private static void Worktop(SceneObject kitchen, float x, Color color, Action<MeshBuilder> dress) =>
        kitchen.AddPiece(FloorPlan.Island with { X = x }, KitchenMeshes.WorktopSize, mesh =>
        {
            mesh.Worktop(color);
            dress(mesh);
        });

    private static void BackRowModel(MeshBuilder mesh)
    {
        mesh.Cupboard(2.65f);
        mesh.Loaves(new(-0.7f, CounterHeight, 0));
        foreach (var (index, x) in Spread(4, 0.3f).Index())
            mesh.Jar(new(x + 0.62f, CounterHeight, 0.1f), DiningMeshes.ColorOf(index), 0.36f - 0.05f * index);

        foreach (var side in Spread(Pairs, 2))
        {
            using (mesh.At(new Vector3(side * StoveX, 0, 0)))
                mesh.Stove();
            using (mesh.At(new Vector3(side * 5.78f, 0, 0)))
                mesh.Sink();
            using (mesh.At(new Vector3(side * 7.36f, 0, 0)))
                mesh.Fridge(side < 0 ? Palette.Sky.Lighter(0.3f) : Palette.Gold.Lighter(0.3f));
        }
    }

    /// <summary>Its middle stays clear for the chef's tray.</summary>
    private static void IslandModel(MeshBuilder mesh)
    {
        using (mesh.At(MixerFoot))
            mesh.Mixer(Palette.Mint);
        using (mesh.At(new(-1.06f, CounterHeight, 0), Up(90)))
            mesh.Eggs(default);
    }

    private static void BreadTableModel(MeshBuilder mesh)
    {
        using (mesh.At(new Vector3(0.62f, CounterHeight, 0)))
            mesh.PastryBoard();
        mesh.Loaves(new(-0.6f, CounterHeight, 0));
    }

    private static void CakeTableModel(MeshBuilder mesh)
    {
        mesh.TieredCake(new(-0.7f, CounterHeight, 0), Palette.Pink);
        mesh.Bowl(new(0.1f, CounterHeight, -0.05f), 0.26f, Palette.White, Palette.Cherry);
        mesh.Bowl(new(0.76f, CounterHeight, 0.04f), 0.3f, Palette.Mint, Palette.Cream);
    }

    private static void FlourModel(MeshBuilder mesh)
    {
        mesh.FlourSack(new(-0.3f, 0, 0.24f), Palette.Sky);
        mesh.FlourSack(new(0.3f, 0, 0.24f), Palette.Pink);
        mesh.FlourSack(new(0, 0, -0.24f), Palette.Gold);
    }
}
