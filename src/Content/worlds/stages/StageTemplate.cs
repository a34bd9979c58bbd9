/*
 * Builds the scene objects of one stage and wires them to the game's components. Build makes a
 * template for a single stage, and build lays the land first, then creates the Stage with its
 * water, camp, wood zones and lock. The crew, sign, cameras and mark follow, because they need the
 * finished Stage. The add methods hang their objects under the shared _root, so a stage is one
 * tree named after its layout.
 */
using BrevloGames.Utils;
using MT.Game;

namespace Riverlodge.Content;

/// <summary>Puts a whole stage together from its land, in the look of one world.</summary>
internal sealed class StageTemplate
{
    /// <summary>
    /// The wave lies 0.04 above the meadow. The rim of its mesh stores this same height as its bed,
    /// so the two must stay one value for the water to thin out to nothing there.
    /// </summary>
    private const float WaveHeight = Heights.Meadow + 0.04f;

    /// <summary>
    /// One mesh serves the waves of all stages, so nothing may change it for a single stage.
    /// </summary>
    private static readonly Mesh FloodWave = buildFloodWave();
    private static readonly Spot Sign = (-3.9f, View.StageLength - 1);

    private readonly SceneObject _root;
    private readonly StageLand _land;
    private readonly StageLayout _layout;
    private readonly LookMaterials _materials;

    private StageTemplate(StageLand land, LookMaterials materials) =>
        (_root, _land, _layout, _materials) = (new SceneObject(land.Layout.Name), land, land.Layout, materials);

    /// <summary>
    /// Each call makes a new template, so the fields belong to one stage and two builds share only
    /// the static members.
    /// </summary>
    public static Stage Build(StageLand land, Wardrobe wardrobe, int forest) =>
        new StageTemplate(land, wardrobe.Materials).build(wardrobe, forest);

    /// <summary>
    /// Puts both components on construction, while the combiner searches only pieces. In addCamp
    /// that keeps the camp's own object apart from the content to be merged.
    /// </summary>
    public static MeshComb AddCombiner(SceneObject construction, SceneObject pieces) => construction.Add(new MeshComb
    {
        _root = pieces,
        _meshBacker = construction.Add(
            new MeshCombiner { SearchParents = [pieces], SourceName = Pieces.StillContent }),
    });

    private Stage build(Wardrobe wardrobe, int forest)
    {
        var builder = new LandBuilder(_root, _materials);
        builder.AddGround(_land.Ground);
        builder.AddGround(_land.CliffFace, castsShadows: true);
        builder.AddGround(Cliff.Apron);
        builder.AddScenery(_land.SceneryOf(wardrobe.Look.Flora));
        builder.AddScenery(wardrobe.Forest(forest));

        // The scaffold comes before the Stage because its platform goes into _buildPlatform, and
        // the crew later gets the same scaffold. The income object is shared too, by the camp and
        // by the income badge.
        var scaffold = new Scaffold(_root, _layout.Camp);
        var income = _root.AddChild("Income");
        // The initializer runs from top to bottom before the Stage is added to _root. So addWater
        // has used the builder by the time Painted and Greenery are read, and the component
        // arrives with these references set.
        var stage = _root.Add(new Stage
        {
            _startPos = _root.AddChild("Start"),
            _centerPos = _root.AddChild("Center", View.StageFocus),
            _endPos = _root.AddChild("End", View.StageStep),
            _rootLock = addLock(),
            _constrDam = DamTemplate.Add(_root, _layout),
            _waterController = addWater(builder, wardrobe.Look.Flora),
            _constrCamp = addCamp(income),
            _confettiControl = addConfetti(),
            _stageTextRoot = _root.AddChild("Sign", Sign.At(View.StageRise / 2)),
            _woodZone_s1 = addWoodZone("DamWood", _layout.DamWood, Heights.Meadow, _layout.DamLoading.To),
            _woodZone_s2 = addWoodZone("CampWood", _layout.CampWood, Heights.Plateau, _layout.Gathering),
            _buildPlatform = scaffold.Platform,
            _setWorldMaterials = _root.Add(new SetWorldMaterials
            {
                _grassPlarforms = builder.Painted,
                _grassAndFlowers = builder.Greenery,
            }),
            _campEarnControl = Badges.AddIncome(income),
        });

        // The crew takes the Stage itself, so this field cannot be set in the initializer above.
        // The sign also reads the dam and camp from it.
        stage._beaverControl = CrewTemplate.Add(stage, _layout, scaffold);
        Badges.AddSign(stage._stageTextRoot, stage, stage._constrDam, stage._constrCamp);
        addCameras(stage);
        addMark(stage);
        return stage;
    }

    private WaterController addWater(LandBuilder builder, Flora flora)
    {
        var river = builder.Root.AddChild("River");
        builder.AddWater("StreamWater", _land.Stream);
        var pond = builder.AddWater("PondWater", _land.Pond);
        // The wall, like the lily pads, is a child of the pond, so it moves with the pond's
        // surface.
        addPondWall(pond);
        pond.AddModel("PondDecor", _land.LilyPadsOf(flora)).CastsShadows = false;
        Waterfall.Add(river, pond, _materials);

        // The wave backs up from the dam over the meadow, ahead of the rising pond that then covers it.
        var wave = river.AddModel("FloodWater", FloodWave, _materials.Water);
        wave.CastsShadows = false;
        // The middle of the half oval is the mesh's origin, so the wave's flat side lies at the
        // dam.
        wave.Owner.LocalPosition = _layout.Dam.OnLand(WaveHeight);

        return river.Add(new WaterController
        {
            _waterRoot = pond,
            _floodRoot = wave.Owner,
            _waterPosStart = river.AddChild("Low", new Vector3(0, Heights.River, 0)),
            _waterPosEnd = river.AddChild("High", new Vector3(0, Heights.Flood, 0)),
        });
    }

    // The side of the raised pond, for where it shows between the dam's logs.
    private void addPondWall(SceneObject pond)
    {
        // This is the rise from the Low marker to the High one. The wall hangs from the pond's
        // surface down by this much, so its foot is at Heights.River when the pond stands at
        // Heights.Flood.
        const float depth = Heights.Flood - Heights.River;
        // The wall runs 0.8 past the water on both sides, to leave no gap at the banks. A
        // half-width of 1.6 gives a reach of 2.4 and a wall 4.8 wide.
        var (dam, reach) = (_layout.Dam, _layout.Valley.BendAt(_layout.DamUp).HalfWidth + 0.8f);
        var (left, right) = (dam with { Right = dam.Right - reach }, dam with { Right = dam.Right + reach });
        var mesh = new MeshBuilder();
        mesh.Face(Color.White, left.OnLand(-depth), left.OnLand(0), right.OnLand(0), right.OnLand(-depth));
        pond.AddModel("HeldWater", mesh.Build("PondWall"), _materials.Deep).CastsShadows = false;
    }

    // The stage's water has no grey of its own, so the lock lays grey sheets over it.
    private SceneObject addLock()
    {
        // The grey sheets and the padlock hang under this one object, which becomes the stage's
        // _rootLock. The stream and pond sheets lie at Heights.River, the level of the pond's Low
        // marker.
        var root = _root.AddChild("Lock");
        cover(_land.Stream, _materials.GrayWater, new Vector3(0, Heights.River, 0));
        cover(_land.Pond, _materials.GrayWater, new Vector3(0, Heights.River, 0));
        cover(Waterfall.Sheet, _materials.GrayFall, Vector3.Zero);
        root.AddChild(PadlockTemplate.Create()).LocalPosition = View.Ground(0, 8, 0.6f);
        return root;

        void cover(Mesh mesh, Material gray, Vector3 position)
        {
            var sheet = root.AddModel("GrayWater", mesh, gray);
            sheet.CastsShadows = false;
            sheet.Owner.LocalEulerAngles = new Vector3(0, View.Yaw, 0);
            // Moves the sheet 0.03 back along the view's own axis, so that it does not share a
            // plane with the water and flicker. Under an orthographic camera with this rotation,
            // the move does not shift it on screen.
            sheet.Owner.LocalPosition = position - Vector3.UnitZ.Rotated(View.Rotation) * 0.03f;
        }
    }

    private ConstrCamp addCamp(SceneObject income)
    {
        var camp = _root.AddChild("Camp", _layout.Camp.At(Heights.Plateau));
        var content = camp.AddChild("Content");
        var combiner = AddCombiner(camp, content);
        return camp.Add(new ConstrCamp { _root = content, _meshComb = combiner, _earnUiRoot = income });
    }

    private ConfettiControl addConfetti()
    {
        // The places span 4.4 across and 3 along, ending level with the camp. For Brook's camp at
        // (3.4, 13.3) they run from (1.2, 10.3) to (5.6, 13.3).
        var (right, up) = _layout.Camp;
        var confetti = _root.AddChild("Confetti");
        return confetti.Add(new ConfettiControl
        {
            _confTemplate = confetti.AddChild(ConfettiTemplate.Create()),
            _areaToPoints = confetti.AddMarker("Places", new Plot((right - 2.2f, up - 3), (right + 2.2f, up), 4, 3), 3),
            _frequency = 0.3f,
            _lifeTime = 1.8f,
        });
    }

    private WoodZone addWoodZone(string name, Plot trees, float height, Spot nearestWork)
    {
        // A zone unlocks every third tree along its own x. Turned a little past the view, that picks trees on
        // diagonals, so that in a young wood no crown hides the beaver at the tree behind it.
        var zone = _root.AddChild(name);
        // The tree places and the nearest work are children of _root and not of the zone, so this
        // turn changes the zone's axes without moving them.
        zone.LocalEulerAngles = new Vector3(0, View.Yaw + 10, 0);
        return zone.Add(new WoodZone
        {
            _scheme = _root.AddMarker($"{name}Places", trees, height),
            _startSpawnPos = _root.AddChild($"{name}NearestWork", nearestWork.At(height)),
        });
    }

    // The cameras stand on the line that a mirrored stage is flipped about, so the flip leaves them as they are.
    private void addCameras(Stage stage)
    {
        var cameras = _root.AddChild("Cameras").Add(new StageCam { _stage = stage });
        // Goes through the enum, so a new CamType gets its camera without a change here. The
        // cameras start alike, in place, zoom and priority.
        foreach (var kind in Enum.GetValues<StageCam.CamType>())
        {
            var camera = cameras.Owner.AddChild(kind.ToString(), View.CameraFor(View.StageFocus));
            camera.LocalRotation = View.Rotation;
            cameras._typeToCamDic[kind] =
                camera.Add(new VirtualCamera { Lens = Lens.Orthographic(View.StartZoom), Priority = 1 });
        }
    }

    private void addMark(Stage stage)
    {
        // The box is as high as View.StageRise and its middle is half of that down, so its top
        // comes to ground level. Half of View.StageLength centres it along the stage.
        var mark = _root.AddChild("Mark", View.Ground(0, View.StageLength / 2, -View.StageRise / 2));
        mark.LocalEulerAngles = new Vector3(0, View.Yaw, 0);
        mark.Layer = Layers.StageMark;
        mark.Add(new BoxCollider { Size = new Vector3(2 * Valley.Reach, View.StageRise, View.StageLength) });
        mark.Add(new StageMark { _stage = stage });
    }

    // Half an oval of water whose bed comes up to meet it at the rim, so that a line of foam runs ahead of it.
    private static Mesh buildFloodWave()
    {
        // Half of a 32-step ring takes 17 rim points, 0 to 16. The centre is added after them as
        // point 17, and 16 triangles fan out from it, from (17, 0, 1) to (17, 15, 16). The fixed
        // seed keeps the ragged rim the same at every load.
        const int steps = 16;
        var reach = new Vector3(2.4f, 0, 5.6f);
        var dice = new Dice(9);
        var arc = MeshBuilder.Ring(2 * steps, 1, turn: -90)[..(steps + 1)];
        var rim = Array.ConvertAll(arc, point => point * reach * dice.Between(0.94f, 1.03f));
        var triangles = Enumerable.Range(0, steps).SelectMany(i => new[] { rim.Length, i, i + 1 });
        return new Mesh("FloodWave", [.. rim, Vector3.Zero], triangles.ToArray())
        {
            Uv = [.. rim.Select(_ => new Vector2(WaveHeight, 0)), new Vector2(Heights.Bed, 0)],
        };
    }
}
