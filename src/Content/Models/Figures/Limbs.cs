namespace Quorvane.Content;

/// <summary>The arms and legs that everyone shares. They are white, to be tinted, and hang from a joint.</summary>
internal static class Limbs
{
    public const float LegLength = 0.46f;
    public const float ArmLength = 0.39f;

    /// <summary>The underside of a leg that sticks out from a chair.</summary>
    public const float SeatHeight = LegLength - 0.095f;

    private static readonly Color Blank = Color.White;

    public static Mesh Sleeve { get; } = MeshBuilder.Build("Sleeve", mesh => mesh.Loft(default, 7,
        new(0.082f, -0.3f, Blank), new(0.094f, -0.03f, Blank), new(0.065f, 0.05f, Blank), new(0, 0.075f, Blank)));

    public static Mesh Hand { get; } = MeshBuilder.Build("Hand", mesh =>
        mesh.Ball(new(0, 0.025f - ArmLength, 0), 0.092f, Blank, segments: 7));

    public static Mesh Leg { get; } = MeshBuilder.Build("Leg", mesh => mesh.Loft(default, 7,
        new(0.085f, 0.08f - LegLength, Blank), new(0.108f, 0, Blank), new(0, 0.06f, Blank)));

    public static Mesh Shoe { get; } = MeshBuilder.Build("Shoe", mesh =>
    {
        var sole = new Color(0.8f, 0.76f, 0.78f);
        using var foot = mesh.At(new Vector3(0, -LegLength, 0.04f), scale: new(1, 1, 1.4f));
        mesh.Loft(default, 8,
            new(0, 0, sole), new(0.1f, 0.005f, sole),
            new(0.108f, 0.06f, Blank), new(0.075f, 0.125f, Blank), new(0, 0.14f, Blank));
    });
}
