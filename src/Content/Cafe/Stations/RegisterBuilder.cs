/*
 * Assembles the register and binds one CashRegister to it, which receives the take-away box, the
 * money pile, the cashier and the prompt. Build lays out the counter, its zone and its floor
 * marks, then the prompt and the pile, and has Box and Cashier add their own children while the
 * binding is being made. Floor plan positions become offsets from the register, because the parts
 * are its children. The box's lid follows the number in its animator's "State" parameter.
 */
using Quorvane.Main;
using static Quorvane.Content.Joinery;

namespace Quorvane.Content;

/// <summary>The register: its counter, cashier, prompt, take-away box and money pile.</summary>
internal static class RegisterBuilder
{
    /// <summary>
    /// 3 x 4 places to a layer and 15 layers give the pile 180 places.
    /// </summary>
    private const int PileColumns = 3;
    private const int PileRows = 4;
    private const int PileLayers = 15;
    private const float LidAngle = 112;

    private static readonly AnimationClip Shut = Fittings.Still("Shut", (_, _) => { });

    /// <summary>
    /// OutBack runs past 1 before it settles there, so the lid swings beyond 112 degrees and comes
    /// back. The lid is at index 0 because Box gives the animator no other transform.
    /// </summary>
    private static readonly AnimationClip Opening =
        new("Opening", 0.3f, (phase, lid) => lid[0].Turn.X = LidAngle * Ease.OutBack.At(phase));

    /// <summary>
    /// Starts from the 112 degrees where Opening ends and finishes at 0. InBack dips below 0 first,
    /// so the lid opens a little wider before it falls.
    /// </summary>
    private static readonly AnimationClip Closing =
        new("Closing", 0.4f, (phase, lid) => lid[0].Turn.X = LidAngle * (1 - Ease.InBack.At(phase)));

    private static readonly Sprite Bubble = Sketch.Icon("Cashier wanted", pixels: 256, draw: sketch =>
    {
        const string Tail = "M39 74L50 94L61 74Z";
        // The white disc goes on last, as it has to cover the tail's top edge: the tail starts at
        // 74 and the white reaches down to 78.
        sketch.Disc(50, 43, 41, Palette.Cherry).Fill(Tail, Palette.Cherry, swell: 4).Disc(50, 43, 35, Palette.White);
        sketch.Line("M50 23V47", 13, Palette.Cherry).Disc(50, 64, 7, Palette.Cherry);
    });

    public static void Build(Site site)
    {
        var register = site.Root.AddChild("Register", FloorPlan.Register).AddMesh(CounterMeshes.Register).SceneObject;
        // Its corners are rounded enough for a player who meets one at a slant to slide round it.
        register.AddSolid(CounterMeshes.RegisterSize, rounding: 0.3f);

        register.AddZoneOver(FloorPlan.RegisterZone);

        var (stand, pile) =
            (FloorPlan.StandAtRegister - FloorPlan.Register, FloorPlan.RegisterPile - FloorPlan.Register);
        register.AddMarking("Marks", mesh =>
        {
            var size = new Vector2(PileColumns, PileRows) * Fittings.BalePitch;
            // The mat, the marks on it and the disc lie one, two and three layers up, since
            // surfaces at the same height would flicker.
            mesh.Mat(pile + Up(Layer), size + new Vector2(0.08f), Palette.Money.Lighter(0.55f), 0.16f);
            mesh.DashedOutline(pile + Up(2 * Layer), size - new Vector2(0.14f), Palette.White);
            mesh.Mat(pile + Up(2 * Layer), new(0.8f, 0.5f), Palette.White, 0.08f);
            mesh.Disc(pile + Up(3 * Layer), 0.15f, Palette.Money.Lighter(0.4f));
        });

        var call = FloorPlan.RegisterCall - FloorPlan.Register;
        var prompt = register.AddLeaning("Prompt", call, CameraBuilder.Pitch).Add(
            new SpriteRenderer(Bubble, new(1.2f)) { Pivot = new(0.5f, 0), Alpha = 0, IsAlwaysVisible = true });
        // It keeps the place that the prompt has at its creation and writes the position from it
        // on later frames, so moving the prompt afterwards has no lasting effect.
        prompt.SceneObject.Add(new StaysInView());
        var money = register.AddMoneyPile(site, pile, PileColumns, PileRows, PileLayers, isMarked: true);
        site.Bind(register, new CashRegister(Box(register), money, Cashier(site, register, stand), prompt));
    }

    private static SceneObject Cashier(Site site, SceneObject register, Vector3 stand)
    {
        // Turned a little from the counter towards the camera, so that the face shows.
        var cashier = register.AddChild("Cashier", stand, yaw: -110);
        People.Cashier(cashier);
        cashier.AddRoundSolid(0.48f);

        // The mark invites the player only for as long as the place is vacant. It lies along the counter's end.
        var mark = register.AddChild("Standing mark", stand, yaw: -90);
        mark.AddMarking("Mat", mesh => mesh.StandingMark(default, 0, Palette.Gold));
        site.Sell(ProductActivatorType.PA_Cashier, FloorPlan.CashierPad, People.PictureOfCashier, cashier)
            .Placeholders.Add(mark);
        return cashier;
    }

    private static PastryBox Box(SceneObject register)
    {
        var box = register.AddChild("Box", CounterMeshes.BoxSpot).AddMesh(Goods.BoxBase).SceneObject;
        var lid = box.AddChild("Lid", Goods.BoxHinge).AddMesh(Goods.BoxLid);
        var display = box.AddChild("Packed food", Up(Goods.BoxFloor)).AddMesh(null);
        var graph =
            new AnimatorGraph(Shut).When("State", 0, Shut, 0).When("State", 1, Opening, 0).When("State", 2, Closing, 0);
        var animator = box.Add(new Animator(graph, lid.Transform));
        // The box needs the animator, and the callbacks below need the box, which fixes the order
        // of these steps.
        var pastryBox = box.Add(new PastryBox(animator, display, display.Holder, display.Transform));
        animator.AtEndOf(Opening, pastryBox.OpenBoxAccess);
        animator.AtEndOf(Closing, pastryBox.OpenPackAccess);
        return pastryBox;
    }
}
