/*
 * Builds a tree as nested branches that can be switched on and off, and hands them to a Wood
 * component on the root. Under Site, Main holds the standing tree, its regrowth, its falling
 * leaves and the stump, while Locked holds a seedling. Locked, Growing, Big and Shedding start
 * hidden, so a new tree shows its Simple variant. Both variants and the sapling share the meshes
 * built in Create.
 */
using BrevloGames.Utils;
using MT.Game;

namespace Riverlodge.Content;

/// <summary>The trees that beavers fell: a bright crown on a trunk with a pale notch, in a bed of earth.</summary>
internal static class TreeTemplates
{
    private const float SinkDepth = 0.26f;
    private const float SaplingSize = 0.5f;

    /// <summary>
    /// A chip thrown up at 2 against gravity of 9 is back at its starting height after 4 / 9, or
    /// 0.44 seconds, so before scatter even the shortest life of 0.45 covers the whole arc.
    /// </summary>
    private static readonly ParticleStyle Chips = new()
    {
        Rate = 9,
        Velocity = View.Ground(-0.2f, -0.7f, 2),
        Scatter = new(0.8f, 0.5f, 0.8f),
        Gravity = new(0, -9, 0),
        Spin = new(600),
        Lifetime = (0.45f, 0.6f),
        Size = (0.1f, 0.15f),
        Colors = [Colors.CutWood, Colors.Panel],
    };

    /// <summary>
    /// Has no colours of its own: Create adds those of the crown in a copy, which leaves the shared
    /// style untouched.
    /// </summary>
    private static readonly ParticleStyle FallingLeaves = new()
    {
        Rate = 3.5f,
        Area = new(0.7f, 0.2f, 0.7f),
        Velocity = new(0, 0.6f, 0),
        Scatter = new(1.1f, 0.3f, 1.1f),
        Gravity = new(0, -2.4f, 0),
        Drag = 2,
        Spin = new(260),
        Lifetime = (0.9f, 1.3f),
        Size = (0.14f, 0.19f),
    };

    /// <summary>What is left of the crown when the tree comes down.</summary>
    private static readonly ParticleStyle LeafBurst = FallingLeaves with
    {
        Rate = 0,
        Burst = 12,
        Area = new(0.5f),
        Velocity = new(0, 1.4f, 0),
        Scatter = new(1.9f, 1, 1.9f),
        Drag = 3,
        Lifetime = (0.5f, 0.9f),
        Size = (0.2f, 0.3f),
    };

    /// <summary>The trunk stands aside, to leave the tree's origin to the beaver that gnaws it.</summary>
    public static Vector3 TrunkOffset { get; } = View.Ground(0.2f, 0.1f);

    /// <summary>
    /// The size scales the two standing variants and how deep they sink, but not the bed, stump,
    /// seedling or sapling. At 0.95, Simple stands at 0.95 and its Felled mark lies at -0.26 * 0.95
    /// = -0.247.
    /// </summary>
    public static Wood Create(TreeKind kind, Color crown, Color bark, float size = 1)
    {
        var tree = new SceneObject($"Wood{kind}");
        var site = tree.AddChild("Site", TrunkOffset);
        var (main, locked) = (site.AddChild("Main"), site.AddChild("Locked").Hidden());
        var (ready, growing) = (main.AddChild("Ready"), main.AddChild("Growing").Hidden());
        // Shake and Sinking are separate nodes, so that moving one does not overwrite the position
        // of the other.
        var shake = ready.AddChild("Shake");
        var sinking = shake.AddChild("Sinking");
        var (simple, big) = (sinking.AddChild("Simple"), sinking.AddChild("Big").Hidden());

        var (trunkMesh, crownMesh) = (TreeParts.Trunk(kind, bark), Crowns.Build(kind, crown));
        var (trunk, top) = addStanding(simple, trunkMesh, crownMesh, size);
        // The factor 1.3 appears again in FelledBig below; the two have to agree for the big tree
        // to sink in proportion.
        var (bigTrunk, bigTop) = addStanding(big, trunkMesh, crownMesh, size * 1.3f);
        var bed = site.AddModel("Bed", TreeParts.Bed);
        bed.CastsShadows = false;
        var seedling = locked.AddModel("Seedling", TreeParts.Seedling(kind, crown, bark));
        turnAtRandom(seedling.Owner);

        Color[] leaves = [crown, crown.Shaded(0.8f), Color.Lerp(crown, Color.White, 0.3f)];
        growing.AddFlakes("LeafBurst", new(0, 0.6f, 0), LeafBurst with { Colors = leaves });
        var shedding = main.AddChild("Shedding").Hidden();
        shedding.AddFlakes("Leaves", new(0, 0.8f, 0), FallingLeaves with { Colors = leaves });
        var sawdust = shedding.AddFlakes("Chips", View.Ground(-0.1f, 0, TreeParts.Notch), Chips);

        // The marks made here are children of Site, as is Main, and the nodes from Main down to
        // Sinking have no offset, so positions under Site hold for Sinking too. The call to
        // addSapling also builds the shoot under Growing, so it is more than an entry in the list.
        return tree.Add(new Wood
        {
            _mainRoot = main,
            _rootLocked = locked,
            _rootReady = ready,
            _rootGrowing = growing,
            _chopMovingRoot = sinking,
            _clipPosTrunk = site.AddChild("TrunkFloor", new(0, 0.01f, 0)),
            _clipPosBody = site.AddChild("CrownFloor", new(0, TreeParts.Notch, 0)),
            _startPos = site.AddChild("Standing"),
            _endPos_Simple = site.AddChild("Felled", new(0, -SinkDepth * size, 0)),
            _endPos_Big = site.AddChild("FelledBig", new(0, -SinkDepth * size * 1.3f, 0)),
            _rootShake = shake,
            _mrBody = [top, bigTop],
            _mrTrunk = [trunk, bigTrunk, bed, seedling, addSapling(growing, crownMesh)],
            _woodBeamCont = tree.Add<WoodBeamCont>(),
            _beaverPos = tree,
            _sawdustPos = sawdust,
            _rootSimple = simple,
            _rootBig = big,
            _psLeaves = shedding,
            _mainTrunk = main.AddModel("Stump", TreeParts.Stump(bark)),
        });
    }

    private static (MeshRenderer Trunk, MeshRenderer Crown) addStanding(
        SceneObject variant, Mesh trunk, Mesh crown, float size)
    {
        variant.LocalScale = new Vector3(size);
        var top = variant.AddModel("Crown", crown);
        // Only the crown is turned, so the trunk's notch keeps its side. Simple and Big each get a
        // turn of their own.
        turnAtRandom(top.Owner);
        return (variant.AddModel("Trunk", trunk), top);
    }

    /// <summary>The crown in small, which swells out of the stump.</summary>
    private static MeshRenderer addSapling(SceneObject growing, Mesh crown)
    {
        var shoot = growing.AddChild("Shoot", new(0, TreeParts.Notch - 0.05f, 0));
        shoot.LocalScale = new Vector3(0.05f);
        // Grows from a twentieth to half of full size over 2 seconds, the same number as
        // TimeWoodGrow in Balance. Nothing links the two, so change them together.
        shoot.Add(new TweenAnimation
        {
            Recipe = part => part.TweenScale(new Vector3(SaplingSize), 2).WithEase(Ease.InOutSine),
        });

        var sapling = shoot.AddModel("Sapling", crown);
        // Puts the crown's lowest point on the shoot's origin, so that it swells upwards from
        // there. If the mesh began at 0.6, it would be lowered by 0.6 and its foot would stay put
        // at any scale.
        sapling.Owner.LocalPosition = new Vector3(0, -crown.Bounds.Min.Y, 0);
        return sapling;
    }

    /// <summary>
    /// Turns about the upright axis alone, through the full circle, so the part never tilts.
    /// </summary>
    private static void turnAtRandom(SceneObject part) => part.Add(new SetRandomStartRotation
    {
        _x = new() { Axis = false },
        _y = new() { AngleMin = -180, AngleMax = 180 },
        _z = new() { Axis = false },
    });
}
