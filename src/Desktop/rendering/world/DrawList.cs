/*
 * Turns the running renderers, particle systems and projectors into sorted batches of instances
 * for the passes to draw. Gather first places the meshes and measures the receivers in view,
 * because the shadow test for each mesh needs the lowest receiver. It then fills batches by key,
 * adds particles and decals, and sorts. The spans it exposes look straight into its lists, so they
 * must be read after Gather and before EndFrame, which empties everything for the next Gather.
 */
using System.Runtime.InteropServices;

namespace Riverlodge.Desktop;

/// <summary>Reads the scene into batches: what the camera sees, and what throws a shadow into its view.</summary>
internal sealed class DrawList
{
    /// <summary>A shorter thing's shadow is a speck, not worth its triangles.</summary>
    private const float SmallestCaster = 0.35f;

    /// <summary>How much more room than at rest a skinned mesh is given to move in.</summary>
    private const float PoseRoom = 2;

    /// <summary>
    /// Limits the divisor in Gather: for a sunDirection of length one, a shadow reaches no more
    /// than ten units per unit of height, even with the sun on the horizon.
    /// </summary>
    private const float LowestSun = 0.1f;

    /// <summary>
    /// Batches outlive the frame here, so their lists can be filled again without growing anew;
    /// _batches holds just those in use this frame.
    /// </summary>
    private readonly UsageCache<BatchKey, Batch> _known = new(key => new Batch(key));
    private readonly List<Batch> _batches = [];
    private readonly List<Placed> _placed = [];
    private readonly List<AffineRows> _bones = [];
    private ViewVolume _view;

    /// <summary>In drawing order.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The poses of all skinned instances, one after the other.</summary>
    public ReadOnlySpan<AffineRows> Bones => CollectionsMarshal.AsSpan(_bones);

    /// <summary>Around everything in view that shadows can fall on.</summary>
    public Bounds SeenBounds { get; private set; }

    public void Gather(in ViewVolume view, Vector3 sunDirection)
    {
        _view = view;
        // Must come first, since the loop below reads both _placed and SeenBounds.
        place();

        // The shadow's travel for each unit of fall. A direction of (0.6, -0.8, 0) gives (0.75,
        // -1, 0), so a top 4 units above the lowest receiver sweeps by (3, -4, 0).
        var shadowPerHeight = sunDirection / MathF.Max(-sunDirection.Y, LowestSun);
        foreach (ref readonly var placed in CollectionsMarshal.AsSpan(_placed))
        {
            var shadow = shadowPerHeight * MathF.Max(0, placed.Bounds.Max.Y - SeenBounds.Min.Y);
            // A mesh outside the view still casts if its box, swept along the shadow, comes into
            // view. The cheap tests stand first, and a mesh already seen skips the sweep.
            var casts = placed.Renderer.CastsShadows && placed.Bounds.Size.Length() >= SmallestCaster
                && (placed.IsSeen || view.Sees(placed.Local, placed.Renderer.Owner.LocalToWorld, shadow));
            if (placed.IsSeen || casts)
                addMesh(placed, casts);
        }

        foreach (var system in Scenes.Running<ParticleSystem>())
            addParticles(system);
        foreach (var projector in Scenes.Running<Projector>())
            addProjector(projector);

        // False sorts before true, so opaque batches come before transparent ones, and Order
        // decides within each group.
        _batches.Sort(static (a, b) => (a.IsTransparent, a.Order).CompareTo((b.IsTransparent, b.Order)));
    }

    public void EndFrame()
    {
        // The same Batch objects come back from _known next frame, and batchFor takes an empty one
        // as not yet listed. Instances left behind would keep it out of _batches.
        foreach (var batch in _batches)
            batch.Clear();
        _batches.Clear();
        _placed.Clear();
        _bones.Clear();
        _known.EndFrame();
    }

    private void place()
    {
        Bounds? seen = null;
        foreach (var renderer in Scenes.Running<Renderer>())
        {
            // A particle system is also a Renderer, but its particles are placed one by one in
            // addParticles.
            if (renderer is ParticleSystem || renderer.Mesh is not { } mesh)
                continue;

            // The skinned box is a cube made from the diagonal of the resting one, so a limb may
            // swing in any direction without the mesh being culled.
            var local = renderer is SkinnedMeshRenderer
                ? Bounds.Around(mesh.Bounds.Center, new Vector3(mesh.Bounds.Size.Length() * PoseRoom / 2))
                : mesh.Bounds;
            var bounds = local.Transformed(renderer.Owner.LocalToWorld);
            var isSeen = _view.Sees(local, renderer.Owner.LocalToWorld);
            _placed.Add(new Placed(renderer, local, bounds, isSeen));
            if (isSeen && renderer.ReceivesShadows)
                seen = seen?.Including(bounds) ?? bounds;
        }

        // With no receiver in view this is the default box at the origin, and shadow lengths are
        // then measured down to height zero.
        SeenBounds = seen ?? default;
    }

    private void addMesh(in Placed placed, bool casts)
    {
        var (renderer, owner, mesh) = (placed.Renderer, placed.Renderer.Owner, placed.Renderer.Mesh!);
        // Taken before addPose, so it is the index of this mesh's first bone. All submeshes share
        // the one pose.
        var firstBone = _bones.Count;
        if (renderer is SkinnedMeshRenderer { Player: { } player } && mesh.BoneWeights.Length > 0)
            addPose(player);

        // Materials and submeshes pair up by index, and a surplus of either is not drawn.
        for (var i = 0; i < Math.Min(renderer.Materials.Length, mesh.Submeshes.Length); i++)
        {
            var material = renderer.Materials[i];
            // Water and transparent materials throw no shadow, even on a renderer that casts.
            var isCaster = casts && material.Shading is (Shading.Lit or Shading.Unlit);
            if (mesh.Submeshes[i].Length == 0 || !(placed.IsSeen || isCaster))
                continue;

            var instance = new MeshInstance(owner.LocalToWorld, material)
            {
                FirstBone = firstBone,
                ShadowStrength = renderer.ReceivesShadows ? 1 : 0,
            };
            if (material.Shading == Shading.Water)
                instance.BedDatum += owner.Parent?.Position.Y ?? 0;

            // Skinning is judged by whether bones were really added, so a skinned renderer without
            // a player or weights is drawn as a rigid mesh.
            var key = new BatchKey(mesh, i, material, isSkinned: _bones.Count > firstBone, owner.IsMirrored);
            var batch = batchFor(key, placed.Bounds);
            if (placed.IsSeen)
                batch.Seen.Add(instance);
            if (isCaster)
                batch.Casters.Add(instance);
        }
    }

    private void addPose(AnimationPlayer player)
    {
        Span<Matrix4x4> pose = stackalloc Matrix4x4[player.Skeleton.Length];
        player.SamplePose(pose);
        foreach (ref readonly var bone in pose)
            _bones.Add(new AffineRows(bone));
    }

    private void addParticles(ParticleSystem system)
    {
        if (system is not { Mesh: { } mesh, Materials: [var material, ..] })
            return;

        var key = new BatchKey(mesh, 0, material, isSkinned: false, system.Owner.IsMirrored);
        foreach (ref readonly var particle in system.Particles)
        {
            // Vectors multiply from the left, so a particle is scaled, then turned, then moved,
            // and last taken to the world by its system.
            var toSystem = Matrix4x4.CreateScale(particle.Size)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(particle.Angles));
            toSystem.Translation = particle.Position;
            addLoose(key, toSystem * system.Owner.LocalToWorld, material, particle.Color);
        }
    }

    private void addProjector(Projector projector)
    {
        if (Decal.Place(projector, _view.Forward) is not { } toWorld)
            return;

        var key = new BatchKey(Decal.Square, 0, projector.Material, isSkinned: false, isMirrored: false);
        // Whatever the material's own shading, a decal must blend over the ground, so it joins the
        // transparent batches. The copy keeps IsTwoSided from the material.
        addLoose(key with { Shading = Shading.Transparent }, toWorld, projector.Material, Color.White);
    }

    // Too small and too short-lived to cast shadows or take them.
    private void addLoose(in BatchKey key, in Matrix4x4 toWorld, Material material, Color tint)
    {
        if (!_view.Sees(key.Mesh.Bounds, toWorld))
            return;

        var batch = batchFor(key, key.Mesh.Bounds.Transformed(toWorld));
        batch.Seen.Add(new MeshInstance(toWorld, material) { Color = material.Color * tint });
    }

    private Batch batchFor(in BatchKey key, in Bounds bounds)
    {
        // The first instance of the frame sets the order for the whole batch; later ones leave it
        // alone. Callers must add an instance after this call, or the still empty batch would be
        // listed a second time.
        var batch = _known[key];
        if (!batch.IsEmpty)
            return batch;

        // Blending needs the far things first. Of opaque things the small stand on the large, and go first so that
        // the ground they hide is never shaded.
        batch.Order = batch.IsTransparent ? -Vector3.Dot(bounds.Center, _view.Forward) : bounds.Size.LengthSquared();
        _batches.Add(batch);
        return batch;
    }

    private readonly record struct Placed(Renderer Renderer, Bounds Local, Bounds Bounds, bool IsSeen);
}
