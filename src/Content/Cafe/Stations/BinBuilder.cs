/*
 * Builds the bin in one call: a solid mesh, a disc zone under a mark of the same radius, and a Bin
 * component that is given the lid's animator and a mouth point halfway up.
 */
using Quorvane.Main;
using static Quorvane.Content.Joinery;

namespace Quorvane.Content;

/// <summary>The bin, whose lid lifts while things are thrown in.</summary>
internal static class BinBuilder
{
    private const float Reach = 0.85f;

    public static void Build(Site site)
    {
        var bin = site.Root.AddChild("Bin", FloorPlan.Bin).AddMesh(CounterMeshes.Bin).SceneObject;
        bin.AddRoundSolid(CounterMeshes.BinRadius);
        bin.AddZoneOverDisc(Reach);
        bin.AddMarking("Mark", mesh =>
        {
            mesh.Disc(Up(Layer), Reach, Palette.White, 6);
            mesh.Disc(Up(2 * Layer), Reach - 0.07f, Palette.Mint.Lighter(0.45f), 6);
        });

        // The lid's origin lies on the rim at +Z rather than over the bin's centre, so the 80
        // degree turn about X swings it there like a hinge.
        var lid =
            bin.AddChild("Lid", new(0, CounterMeshes.BinHeight, CounterMeshes.BinRadius)).AddMesh(CounterMeshes.BinLid);
        var shut = Fittings.Still("Shut", (_, _) => { });
        var open = Fittings.Still("Open", (_, bones) => bones[0].Turn.X = 80);
        var graph = new AnimatorGraph(shut).When("Open", true, open).When("Open", false, shut, 0.25f);
        var mouth = bin.AddChild("Mouth", Up(CounterMeshes.BinHeight / 2));
        bin.Add(new Bin(bin.Add(new Animator(graph, lid.Transform)), mouth.Transform));
    }
}
