/*
 * Builds jointed figures out of rigid meshes, and bakes waving portraits of the same people. Build
 * and AddWaving both start from Assemble, which hangs the limbs on a scaled frame and returns
 * their transforms in the order that the Bone indices rely on. Head and torso meshes come from a
 * cache that all figures share and that Model can fill ahead of time. Build then appends the props
 * to the bones and hands the whole list to the animator.
 */
using System.Collections.Concurrent;

namespace Quorvane.Content;

/// <summary>Strings a person's rigid parts onto bones.</summary>
internal static class Puppet
{
    /// <summary>Everyone looks up a little, so that the steep camera sees faces rather than crowns.</summary>
    private const float ChinLift = 15;

    private const float ShadowRadius = 0.42f;

    /// <summary>Filled in the background as well as on demand; each person is modelled once.</summary>
    private static readonly ConcurrentDictionary<Person, Lazy<(Mesh Head, Mesh Torso)>> Modelled = [];

    /// <summary>The figure has no parent yet.</summary>
    public static Figure Build(string name, Person person, Repertoire repertoire)
    {
        var root = new SceneObject(name);
        var bones = Assemble(root, person);
        var hands = person.Stature.HandsAt(repertoire.Twist);
        // Dish and tool are added even when their mesh is null, so that list positions stay the
        // same for every role; the bowl can be left out only because it comes last. Dish and bowl
        // hang on the unscaled root, as the hand positions of a Stature are not multiplied by its
        // scale.
        bones.Add(Prop(root, "Dish", hands, repertoire.Dish));
        bones.Add(Prop(bones[Bone.RightArm].SceneObject, "Tool", new(0, -Limbs.ArmLength, 0), repertoire.Tool));
        if (repertoire.Bowl is { } bowl)
            bones.Add(Prop(root, "Bowl", hands - new Vector3(0, 0.08f, 0.1f), bowl));

        root.Add(new BlobShadow(ShadowRadius * person.Stature.Scale));
        return new Figure(root, root.Add(new Animator(repertoire.Graph, [.. bones])));
    }

    /// <summary>Models people ahead of their first figures; one under way is waited for, not made twice.</summary>
    public static void Model(IEnumerable<Person> people)
    {
        foreach (var person in people)
            _ = MeshesOf(person);
    }

    /// <summary>The whole person, waving.</summary>
    public static Sprite PictureOf(string name, Person person, int size) =>
        Portrait.Of(name, MeshBuilder.Build(name, mesh => AddWaving(mesh, person)), size, yaw: 194, pitch: 16);

    private static void AddWaving(MeshBuilder mesh, Person person)
    {
        var root = new SceneObject("Sitter");
        var bones = Assemble(root, person);
        // This replaces the rotation that Assemble gave the head, so the chin lift has to be
        // repeated.
        bones[Bone.Head].LocalRotation = Rotations.FromAngles(-ChinLift, 0, 6);
        bones[Bone.LeftArm].LocalRotation = Rotations.FromAngles(0, 0, -22);
        bones[Bone.RightArm].LocalRotation = Rotations.FromAngles(-20, 0, 118);
        foreach (var part in root.FindAll<MeshRenderer>())
        {
            // The placement ends with each pass of the loop, so that one part's pose does not
            // carry over to the next.
            using var placed = mesh.At(part.Transform.Pose);
            if (part.Holder.Mesh is { } shape)
                mesh.Add(shape, part.Material.Tint);
        }
    }

    /// <summary>
    /// Threads may race to add a person, but the dictionary keeps a single Lazy, whose Value runs
    /// the factory once while the others wait.
    /// </summary>
    private static (Mesh Head, Mesh Torso) MeshesOf(Person person) =>
        Modelled.GetOrAdd(person, static person => new(() => (
            MeshBuilder.Build("Head", mesh => Heads.Model(mesh, person)),
            MeshBuilder.Build("Torso", mesh => Torsos.Model(mesh, person))))).Value;

    /// <summary>The bones of the body, in the order of <see cref="Bone"/>.</summary>
    private static List<Transform> Assemble(SceneObject root, Person person)
    {
        var meshes = MeshesOf(person);
        var frame = root.AddChild("Frame");
        frame.Transform.LocalScale = new Vector3(person.Stature.Scale);
        var torso = frame.AddChild("Torso", new(0, Limbs.LegLength, 0)).AddMesh(meshes.Torso).SceneObject;
        var head = torso.AddChild("Head", new(0, Torsos.Height, 0.02f)).AddMesh(meshes.Head).Transform;
        head.LocalRotation = Rotations.FromAngles(-ChinLift, 0, 0);
        // This multiplies with the frame's scale: a child's head ends up at 0.7 * 1.27 = 0.889 of
        // its modelled size, on a body at 0.7.
        head.LocalScale = new Vector3(person.Stature.HeadScale);

        List<Transform> bones = [torso.Transform, head];
        foreach (var side in Sculpting.Sides)
        {
            var arm = torso.AddChild("Arm", new(side * 0.25f, 0.42f, 0));
            bones.Add(Limb(arm, Limbs.Sleeve, person.Shirt, Limbs.Hand, person.Skin));
        }

        foreach (var side in Sculpting.Sides)
        {
            // Legs hang from the frame, so they stay put when the torso turns, while the head and
            // arms follow it.
            var leg = frame.AddChild("Leg", new(side * 0.125f, Limbs.LegLength, 0));
            bones.Add(Limb(leg, Limbs.Leg, person.Trousers, Limbs.Shoe, person.Shoes));
        }

        return bones;
    }

    private static Transform Limb(SceneObject joint, Mesh limb, Color limbColor, Mesh end, Color endColor)
    {
        joint.AddMesh(limb, new Material { Tint = limbColor });
        // The end gets no offset, so its mesh has to be modelled around the same joint as the
        // limb.
        joint.AddChild(end.Name).AddMesh(end, new Material { Tint = endColor });
        return joint.Transform;
    }

    private static Transform Prop(SceneObject parent, string name, Vector3 position, Mesh? mesh)
    {
        var prop = parent.AddChild(name, position);
        if (mesh is not null)
            prop.AddMesh(mesh);
        return prop.Transform;
    }
}
