/*
 * Tests the renderer by the colours it shows and by the GPU's counts of draws and live resources.
 * xUnit makes a new instance, and so a new diorama, for each test, which adds its own objects to
 * the grass. Colours are read through `Diorama.At`, which takes a new picture each time, so a
 * change to an object, material or light shows in the next reading. The draw count is that of the
 * latest picture, so it is read straight after drawing.
 */
using Riverlodge.Content;
using static Riverlodge.Tests.Diorama;

namespace Riverlodge.Tests;

public sealed class WorldRendererTests : IDisposable
{
    private static readonly Color Red = new(0.8f, 0.2f, 0.1f);
    private static readonly Vector3 Top = Vector3.UnitY * 2;

    private readonly Diorama _scene = new();
    /// <summary>
    /// Stands on its origin, from y = 0 to 2, so `Top` is the middle of its upper face while it is
    /// neither moved nor turned.
    /// </summary>
    private readonly Mesh _cube = Block(Color.White, Vector3.UnitY, new Vector3(2));

    public void Dispose() => _scene.Dispose();

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sunlit_ground_shows_its_own_colour_and_a_shadow_on_it_is_bluish(bool isOrthographic)
    {
        _scene.Camera.Lens = isOrthographic ? Lens.Orthographic(8) : Lens.Perspective(8);
        var cube = _scene.Add(_cube);
        cube.Owner.Position = Top;
        // Lifted by 2, the cube spans y = 2 to 4, and this is where the shadow of its centre
        // falls.
        var spot = _scene.ShadowOf(Vector3.UnitY * 3);

        var shade = _scene.At(spot);
        // Reading the same spot without the shadow proves that the shadow darkened it, and that
        // the cube does not cover it.
        cube.CastsShadows = false;

        assertInShade(shade);
        AssertAlike(Grass, _scene.At(spot));
    }

    [WindowFact]
    public void A_caster_outside_the_view_is_drawn_only_where_its_shadow_falls_into_it()
    {
        var cube = _scene.Add(_cube);
        // The mesh's centre is 1 above its origin, so taking 1 off puts the centre exactly 40
        // units up the sun's ray through the world's origin.
        cube.Owner.Position = -_scene.Sun.Owner.Forward * 40 - Vector3.UnitY;
        assertInShade(_scene.At(Vector3.Zero));
        // One draw is the ground and the other the cube's shadow; the cube itself is out of view.
        Assert.Equal(2, _scene.Studio.Gpu.DrawCalls);

        cube.Owner.Position = View.Ground(40, 0);
        _scene.Studio.Draw();
        Assert.Equal(1, _scene.Studio.Gpu.DrawCalls);
    }

    [WindowFact]
    public void Shadow_edges_hold_still_while_the_view_pans()
    {
        _scene.Add(_cube).Owner.EulerAngles = new Vector3(0, 20, 0);
        var before = _scene.Studio.Take();
        // The world's size of one pixel, as the orthographic size is half the view's height: 2 × 8
        // / 300 is about 0.053.
        var pixel = 2 * _scene.Camera.Lens.OrthographicSize / Screen.Height;

        // A whole number of pixels, so that the same points of the world fall on pixel centres
        // again.
        _scene.Camera.Owner.Position += _scene.Camera.Owner.Right * (7 * pixel);
        var after = _scene.Studio.Take();

        // A row that runs through the shadow, to the right of the cube.
        var inShadow = _scene.Camera.WorldToScreen(_scene.ShadowOf(Top)) + new Vector2(8, 0);
        // The camera went 7 pixels to the right, so what was at x + 7 is now at x. `inShadow` was
        // found with the moved camera and so fits `after`.
        for (var step = 0; step < 60; step++)
            AssertAlike(before[inShadow + new Vector2(step + 7, 0)], after[inShadow + new Vector2(step, 0)], 0.02f);
    }

    [WindowFact]
    public void A_mirrored_cube_is_lit_and_casts_like_a_plain_one()
    {
        var cube = _scene.Add(_cube, new Material(Red));
        Vector3[] spots = [Top, new(-1, 1, 0), new(0, 1, -1), _scene.ShadowOf(Top)];
        var plain = Array.ConvertAll(spots, _scene.At);

        // The cube is symmetric, so mirroring keeps its shape but reverses the winding of its
        // triangles. Culling that ignored this would show the inside.
        cube.Owner.LocalScale = new Vector3(-1, 1, 1);

        // The three faces must differ to begin with, or equal colours afterwards would say little
        // about their lighting.
        Assert.Equal(3, plain[..3].Distinct().Count());
        Assert.All(spots.Zip(plain), spot => AssertAlike(spot.Second, _scene.At(spot.First), 0.01f));
    }

    [WindowFact]
    public void Copies_of_a_material_share_one_draw_and_keep_their_own_looks()
    {
        // Swatch 1 picks the palette's second entry, so the plain cube shows red though its paint
        // and material are white.
        var mesh = Block(new Paint(Color.White, Swatch: 1), Vector3.UnitY, new Vector3(2));
        var plain = new Material(Color.White) { Palette = [Color.Black, Red] };
        var (shining, tinted) = (plain.Copy(), plain.Copy());
        shining.SetFloat(Material.Shine, 1);
        tinted.Color = new Color(0.5f, 1, 1);
        var grey = new Material(Color.White) { Palette = plain.Palette, Saturation = 0 };
        // With `Red` at (0.8, 0.2, 0.1) this comes to (1, 0.48, 0.2).
        var glowingRed = new Color(1, Red.G * 1.2f + 0.24f, Red.B * 1.2f + 0.08f);
        (Material Material, Color Look, Vector3 Place)[] cubes =
        [
            (plain, Red, View.Ground(-4, -5)),
            (shining, glowingRed, View.Ground(4, -5)),
            (tinted, Red * tinted.Color, View.Ground(-4, 5)),
            (grey, Color.White.Shaded(Red.Luminance), View.Ground(4, 5)),
        ];

        foreach (var cube in cubes)
            _scene.Add(mesh, cube.Material).Owner.Position = cube.Place;

        Assert.All(cubes, cube => AssertAlike(cube.Look, _scene.At(cube.Place + Top)));
        // Ground, shadows and cubes take one draw each, so even the grey cube, whose material is
        // no copy, shares the cubes' draw.
        Assert.Equal(3, _scene.Studio.Gpu.DrawCalls);
    }

    [WindowFact]
    public void What_lies_below_a_floor_threshold_is_pressed_up_to_it()
    {
        var material = new Material(Red);
        _scene.Add(_cube, material);
        // A point low on the cube's side. It is red while the cube reaches down to it, and green
        // once the lower part is pressed up and grass shows there instead.
        var foot = new Vector3(-1, 0.1f, -0.9f);
        Assert.True(_scene.At(foot).R > _scene.At(foot).G);

        material.SetFloat(Material.FloorThreshold, 0.5f - 1.5f);

        Assert.True(_scene.At(foot).R < _scene.At(foot).G);
        AssertAlike(Red, _scene.At(Top));
    }

    [WindowFact]
    public void Each_skinned_copy_takes_its_own_pose()
    {
        // The head bone's share grows with height, from 0 at the foot to 1 at y = 2. With a rise
        // of 3, a point at y = 1 moves up by 1.5 and the top by 3.
        var mesh = Block(Red, Vector3.UnitY, new Vector3(2), skin: point => new BoneWeight(0, 1, point.Y / 2));
        var places = new[] { (View.Ground(-4, 0), Rise: 0), (View.Ground(4, 0), Rise: 3) };
        foreach (var (place, rise) in places)
        {
            var model = _scene.Root.AddChild("Skinned");
            model.Position = place;
            var player = model.Add(new AnimationPlayer { Skeleton = [new("Foot", -1, default), new("Head", 0, Top)] });
            BonePose[] pose = [BonePose.Rest, BonePose.Rest with { Shift = Vector3.UnitY * rise }];
            // Both frames hold the same pose, so the moment at which the clip is drawn makes no
            // difference.
            player.Play(new AnimationClip("Stretch", 1, loops: true, [pose, pose]));
            model.Add(new SkinnedMeshRenderer { Mesh = mesh, Material = new Material(Color.White), Player = player });
        }

        // The resting cube ends at y = 2, so grass shows at 5, just where the stretched one has
        // its top: 2 + 3.
        AssertAlike(Grass, _scene.At(places[0].Item1 + Vector3.UnitY * 5));
        AssertAlike(Red, _scene.At(places[1].Item1 + Vector3.UnitY * 5));
    }

    [WindowFact]
    public void Water_turns_from_foam_to_deep_as_it_rises_over_its_bed()
    {
        var (foam, shallow, deep) = (Color.Hex(0xF2FBFF), Color.Hex(0x4DBDE3), Color.Hex(0x1040A0));
        var sheet = new Mesh("Sheet", [new(-3, 0, -3), new(-3, 0, 3), new(3, 0, 3), new(3, 0, -3)], [0, 1, 2, 0, 2, 3])
        {
            Uv = [.. Enumerable.Repeat(new Vector2(-1, 0), 4)],
        };
        var material = new Material(Shading.Water, Color.White) { Palette = [foam, shallow, deep] };
        material.SetFloat(Material.BedDatum, 0.5f);
        var river = _scene.Root.AddChild("River");
        river.Position = Top;
        var water = river.AddModel("Water", sheet, material).Owner;

        // `Position` is in world space, as `At` takes the same value: the sheet lies at 1.51
        // although its parent is at 2.
        water.Position = Vector3.UnitY * 1.51f;
        AssertAlike(foam, _scene.At(water.Position));
        water.Position = Vector3.UnitY * 3;
        // The wide tolerance still tells deep from shallow, whose hex values are about 0.6 apart.
        AssertAlike(deep, _scene.At(water.Position), tolerance: 0.25f);
    }

    [WindowFact]
    public void Projectors_blend_onto_the_ground_and_particles_follow_their_system()
    {
        var projector = _scene.Root.AddChild("Projector");
        projector.Position = new Vector3(-4, 5, 0);
        projector.Add(new Projector { Material = new Material(Shading.Transparent, Red.WithAlpha(0.5f)) });
        var sparks = _scene.Root.AddChild("Sparks");
        sparks.Position = new Vector3(4, 0, 0);
        sparks.Add(new ParticleSystem
        {
            Mesh = _cube,
            Material = new Material(Shading.Unlit, Color.White),
            Style = new ParticleStyle { Burst = 1, Colors = [Red] },
        });
        // Drawing has to get past a system that has no mesh.
        _scene.Root.AddChild("Without a mesh").Add(new ParticleSystem { Style = new ParticleStyle { Burst = 1 } });

        // Lets the bursts go off before a picture is taken.
        Runtime.Current.Step(0.1f);

        AssertAlike(Color.Lerp(Grass, Red, 0.5f), _scene.At(new Vector3(-4, 0, 0)));
        // Grass 1.3 units from the projector's centre shows that its mark is bounded.
        AssertAlike(Grass, _scene.At(new Vector3(-4, 0, 1.3f)));
        AssertAlike(Red, _scene.At(sparks.Position + Top));
    }

    [WindowFact]
    public void Anti_aliasing_blends_edges_only_while_it_is_on()
    {
        // Unlit and without a shadow, the cube adds one flat colour to the row, so a third colour
        // can only come from blended edges.
        _scene.Add(_cube, new Material(Shading.Unlit, Red)).CastsShadows = false;

        Assert.True(coloursAcross(samples: 4) > 2);
        Assert.Equal(2, coloursAcross(samples: 0));

        int coloursAcross(int samples)
        {
            Application.AntiAliasing = samples;
            var (picture, row) = (_scene.Studio.Take(), _scene.Camera.WorldToScreen(Top).Y + 5);
            return Enumerable.Range(0, Screen.Width).Select(x => picture[new Vector2(x, row)]).Distinct().Count();
        }
    }

    [WindowFact]
    public void A_scene_without_a_sun_is_still_lit_and_one_without_a_camera_is_black()
    {
        _scene.Sun.Enabled = false;
        AssertAlike(Grass, _scene.At(Vector3.Zero), tolerance: 0.1f);
        _scene.Camera.Enabled = false;
        AssertAlike(Color.Black, _scene.At(Vector3.Zero));
    }

    [WindowFact]
    public void Meshes_that_are_no_longer_drawn_leave_the_GPU()
    {
        Runtime.Current.ScreenSize = new Vector2(16, 16);
        _scene.Add(_cube);
        _scene.Studio.Draw();
        // Counted after a first drawing, so that what the ground and the cube need is already in
        // the baseline.
        var before = _scene.Studio.Gpu.LiveResources;
        var passing = _scene.Add(Block(Red, Vector3.UnitY, Vector3.One));
        _scene.Studio.Draw();
        Assert.True(_scene.Studio.Gpu.LiveResources > before);

        passing.Owner.DestroyNow();
        // Resources may outlive their mesh by some frames; the test asks only that they are gone
        // after 200.
        for (var frame = 0; frame < 200; frame++)
            _scene.Studio.Draw();

        Assert.Equal(before, _scene.Studio.Gpu.LiveResources);
    }

    /// <summary>
    /// Shade keeps 55 to 80 per cent of the sunlit luminance. Grass has a blue to red ratio of 94 /
    /// 140, about 0.67, so shade needs more than 0.87.
    /// </summary>
    private static void assertInShade(Color grass)
    {
        Assert.InRange(grass.Luminance / Grass.Luminance, 0.55f, 0.8f);
        Assert.True(grass.B / grass.R > 1.3f * Grass.B / Grass.R, $"{grass} is not bluish.");
    }
}
