/*
 * Draws the flat things of the world through a quad batch, from back to front, since the batch
 * writes no depth. Paint first adds the blob shadows, if asked, straight to the batch; Collect
 * then gathers the visible flats with their ranks, and Paint sorts them and hands each to Add. The
 * list of entries is reused between calls and is emptied before the batch is finished.
 */
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Puts the world's blob shadows, sprites and texts into a quad batch.</summary>
internal sealed class FlatPainter(QuadBatch batch)
{
    private const float BlobHeight = 0.03f;

    /// <summary>A blob's soft edge reaches this far beyond its radius.</summary>
    private const float BlobSpread = 1.35f;

    private const int BlobPixels = 64;
    private const float DepthStep = 0.002f;

    private static readonly Rect Unclipped = new(0, 0, ushort.MaxValue, ushort.MaxValue);
    private static readonly Color BlobColor = Color.FromHex(0x4A3260, alpha: 0.3f);
    private static readonly Sprite Blob = new("Blob shadow", BlobPixels, BlobPixels, PaintBlob);
    private static readonly Quaternion Lying = Rotations.FromAngles(90, 0, 0);

    private readonly List<Entry> entries = new(capacity: 256);

    public PassStatistics Paint(Stage stage, in CameraView view, bool withBlobShadows)
    {
        var worldToClip = view.WorldToClip;
        var frustum = new Frustum(worldToClip);
        if (withBlobShadows)
            AddBlobShadows(stage, view, worldToClip, frustum);

        Collect(stage, view, frustum);
        // False sorts before true: the always visible come last, and on either side of that divide
        // what stands follows what lies.
        entries.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var (flat, pose, _) in entries)
            Add(flat, pose.ToMatrix() * worldToClip);
        entries.Clear();
        return batch.Finish();
    }

    private static void PaintBlob(SKCanvas canvas)
    {
        const float Radius = BlobPixels / 2f;
        // Without positions the colours are spread evenly: alpha 255 at the centre, 215 at half
        // the radius and 0 at the rim.
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(215), SKColors.White.WithAlpha(0)];
        var center = new SKPoint(Radius, Radius);
        using var shader = SKShader.CreateRadialGradient(center, Radius, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private static float ReachOf(FlatRenderer flat) => flat switch
    {
        SpriteRenderer sprite => sprite.Area.Size.Length(),
        WorldText text => text.Block.Size.Length(),
        _ => 0,
    };

    private void AddBlobShadows(Stage stage, in CameraView view, in Matrix4x4 worldToClip, in Frustum frustum)
    {
        foreach (var blob in stage.BlobShadows)
        {
            var (position, _, scale) = blob.Transform.DrawnPose;
            // Only the X scale counts, so the blob stays round: radius 1 at scale 2 gives 2.7.
            var radius = blob.Radius * BlobSpread * scale.X;
            var pose = new Pose(position with { Y = BlobHeight }, Lying, new Vector3(radius));
            if (view.Sees(blob) && frustum.MayShow(new Bounds(pose.Position, pose.Scale)))
                batch.AddSprite(Blob, new Rect(-1, -1, 2, 2), BlobColor, new(pose.ToMatrix() * worldToClip, Unclipped));
        }
    }

    private void Collect(Stage stage, in CameraView view, in Frustum frustum)
    {
        foreach (var flat in stage.Flats)
        {
            if (flat.Alpha <= 0 || !view.Sees(flat))
                continue;

            var pose = flat.Transform.DrawnPose;
            // The diagonal is used because a flat may be turned any way about its position; the
            // sign of a mirrored scale is dropped.
            var reach = ReachOf(flat) * MathF.Max(MathF.Abs(pose.Scale.X), MathF.Abs(pose.Scale.Y));
            if (!frustum.MayShow(new Bounds(pose.Position, new Vector3(reach))))
                continue;

            // What lies on the floor is layered by height, under everything that stands.
            var stands = MathF.Abs(Vector3.Transform(Vector3.UnitZ, pose.Rotation).Y) < 0.99f;
            // Larger is drawn later. A standing flat at 5 along the view direction gives -5 and
            // layer -2500; one at 4 gives -2000 and covers it. The camera's own position is left
            // out, as it would shift them all alike.
            var nearness = stands ? -Vector3.Dot(pose.Position, view.Forward) : pose.Position.Y;
            var layer = (int)MathF.Round(nearness / DepthStep);
            // The count grows with each entry, so ties keep the stage's order, which the unstable
            // sort alone would not promise.
            entries.Add(new Entry(flat, pose, (flat.IsAlwaysVisible, stands, flat.Order, layer, entries.Count)));
        }
    }

    private void Add(FlatRenderer flat, Matrix4x4 toClip)
    {
        // Depth 0 is nearer than everything that lies beyond twice the near plane.
        if (flat.IsAlwaysVisible)
            toClip.M13 = toClip.M23 = toClip.M43 = 0;

        var placement = new QuadPlacement(toClip, Unclipped);
        if (flat is SpriteRenderer sprite)
            batch.AddSprite(sprite.Sprite, sprite.Area, flat.Color, placement);
        else if (flat is WorldText text)
            batch.AddText(text.Block, flat.Color, placement);
    }

    private readonly record struct Entry(FlatRenderer Flat, Pose Pose, (bool, bool, int, int, int) Rank);
}
