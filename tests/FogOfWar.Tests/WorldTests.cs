/*
 * Checks how the fog-of-war world hands out slots, fills the GPU buffers and picks the revealers
 * to update, and how hiders and materials follow it. A revealer has two numbers: a slot, which
 * fixes where its records lie in the buffers, and a position in the list of registered ones, which
 * changes when another leaves. Tests build a FogStage, switch components on and off or run frames,
 * and then read the world's static buffers, its material or a hider's observers. That static state
 * is shared, so a stage must be disposed before the next begins.
 */
using System.Runtime.InteropServices;

namespace FOW.Tests;

public sealed class WorldTests
{
    /// <summary>
    /// Gives the slot held at each position, in order. With no revealer registered the range is
    /// empty and the buffer is not touched, so this also works after the world has gone.
    /// </summary>
    private static int[] Slots =>
        [.. Enumerable.Range(0, FogOfWarWorld.Registered.Length).Select(i => FogOfWarWorld.IndicesBuffer!.Read<int>(i))];

    /// <summary>
    /// The three revealers start with slots 0, 1 and 2. When the first leaves, the last takes over
    /// position 0 but keeps slot 2, which gives [2, 1] and leaves no gap. The next newcomer goes to
    /// the end and takes the freed slot 0.
    /// </summary>
    [Fact]
    public void A_leaving_revealer_hands_its_position_to_the_last_and_its_slot_to_the_next()
    {
        using var stage = FogStage.WithWorld();
        var (a, _, c) = (stage.Revealer(), stage.Revealer(), stage.Revealer());

        a.Enabled = false;
        Assert.Equal([2, 1], Slots);
        Assert.Equal(0, c.IndexID);
        Assert.Equal(2, FogStage.World.FogOfWarMaterial.GetInt("_NumRevealers"));

        // The revealer has already registered itself, so this call is the second one: it must log
        // a message and add no entry.
        stage.Revealer().RegisterRevealer();
        Assert.Equal([2, 1, 0], Slots);
        Assert.Equal(["Tried to double register revealer"], stage.Messages(LogLevel.Info));
    }

    [Fact]
    public void The_circle_record_is_eleven_words_in_the_order_the_shaders_read()
    {
        using var stage = FogStage.WithWorld();
        stage.Revealer();
        stage.Place(new FogOfWarRevealer3D { EyeOffset = 2, ShaderEyeOffset = 0.5f, VisionHeight = 4, Opacity = 0.25f }, 7, 8);

        // A record is 11 words of 4 bytes, so the second revealer's runs from byte 44 to 88. Its
        // cone records start at entry 128, the capacity of one slot, at 12 bytes each.
        var record = FogOfWarWorld.CircleBuffer!.Bytes[44..88];
        var cones = FogOfWarWorld.AnglesBuffer!.Bytes.Slice(128 * 12, 16);

        Assert.Equal([7, 8], MemoryMarshal.Cast<byte, float>(record[..8]).ToArray());
        Assert.Equal([128, 3], MemoryMarshal.Cast<byte, int>(record[8..16]).ToArray());
        // The first value is the eye's height for the shader, EyeOffset plus ShaderEyeOffset: 2 +
        // 0.5.
        Assert.Equal([2.5f, 1, 15, 3, 4, 1.5f, 0.25f], MemoryMarshal.Cast<byte, float>(record[16..]).ToArray());
        // The 16 bytes hold one whole cone record, angle, length and cutShort, and then the angle
        // of the next.
        Assert.Equal([-90, 15, 0, 90], MemoryMarshal.Cast<byte, float>(cones).ToArray());
    }

    /// <summary>
    /// The buffer holds 2 * 3 = 6 cones, and the second slot starts right after the first's three.
    /// A fourth segment written for the first revealer would land on the second's first corner, and
    /// its zeros would show there.
    /// </summary>
    [Fact]
    public void An_upload_too_long_for_its_slot_is_reported_and_spills_into_no_other()
    {
        using var stage = FogStage.WithWorld(new FogOfWarWorld { MaxPossibleRevealers = 2, MaxPossibleSegmentsPerRevealer = 3 });
        var (first, second) = (stage.Revealer(), stage.Revealer());
        var before = FogStage.Uploaded(second);

        var errors = stage.ErrorsOf(() =>
            FogStage.World.UpdateRevealerData(first.FogOfWarID, first.CircleStruct, 4, new float[4], new float[4], new bool[4]));

        Assert.StartsWith("the revealer is trying to register 4 segments.", Assert.Single(errors));
        Assert.Equal(before, FogStage.Uploaded(second));
        Assert.Equal(6, FogOfWarWorld.maxCones);
    }

    /// <summary>
    /// 5000 records in batches of 32 make 156 full batches and a last one of 8, so the uneven end
    /// is covered too. The angles all differ, so a record copied to the wrong place would show.
    /// </summary>
    [Fact]
    public void Cone_records_can_be_copied_on_the_workers()
    {
        ConeEdgeStruct[] cones = [.. Enumerable.Range(0, 5000).Select(i => new ConeEdgeStruct { angle = i, cutShort = i % 2 })];
        var job = new SetAnglesBuffersJob { Angles = cones, AnglesArray = new ConeEdgeStruct[cones.Length] };

        JobScheduler.Schedule(job, cones.Length, batchSize: 32).Complete();

        Assert.Equal(cones, job.AnglesArray);
    }

    [Theory]
    [InlineData(FowUpdateMethod.AfterFrameUpdate, 5)]
    [InlineData(FowUpdateMethod.FrameUpdate, 0)]
    public void Only_the_later_update_sees_where_this_frames_tweens_left_a_revealer(FowUpdateMethod method, float x)
    {
        using var stage = FogStage.WithWorld(new FogOfWarWorld { UpdateMethod = method });
        var revealer = stage.Revealer();
        // The tween is shorter than a frame, so it is finished within the first. A world that
        // updates before the tweens still sees x = 0 then, and catches up one frame later.
        revealer.Owner.MoveTo(new(5, 0, 0), 0.001f);

        stage.Frames();
        Assert.Equal(x, revealer.CircleStruct.CircleOrigin.X);
        stage.Frames();
        Assert.Equal(5, revealer.CircleStruct.CircleOrigin.X);
    }

    [Fact]
    public void A_revealer_beyond_the_last_slot_is_refused_and_the_others_go_on()
    {
        using var stage = FogStage.WithWorld(new FogOfWarWorld { MaxPossibleRevealers = 2 });
        // The revealers stand 40 apart, so each hider is within reach of just the one 5 away from
        // it.
        var (first, second) = (stage.Revealer(), stage.Revealer(40));
        var extra = stage.Place(new FogOfWarRevealer3D { Enabled = false }, 80);
        var (nearSecond, nearExtra) = (stage.Hider(40, 5), stage.Hider(80, 5));

        Assert.Single(stage.ErrorsOf(() => extra.Enabled = true));
        stage.Frames();
        Assert.Equal([second], nearSecond.Observers);
        Assert.Empty(nearExtra.Observers);

        (extra.Enabled, first.Enabled, extra.Enabled) = (false, false, true);
        // The refused revealer stayed enabled without a slot, so it was switched off and on again
        // to make it ask once more, after the first had given up slot 0. The second has moved to
        // position 0 with its slot 1, hence [1, 0].
        stage.Frames();
        Assert.Equal([1, 0], Slots);
        Assert.Equal([extra], nearExtra.Observers);
    }

    [Fact]
    public void Slots_stay_unique_and_hiders_react_through_many_switches_and_reloads()
    {
        using var stage = new FogStage();
        // The fixed seed keeps the sequence of switches the same from run to run.
        var random = new Random(3);
        // The factory runs at each load, so the capacity changes between 6 and 9 and always has
        // room for the six revealers. They stand before the world in the list, and the hider is in
        // reach of them all.
        SceneLoader.Register("Room", () =>
        [
            .. Enumerable.Range(0, 6).Select(i => new SceneObject("Revealer").At(i, 0).With(new FogOfWarRevealer3D())),
            new SceneObject("World").With(new FogOfWarWorld { MaxPossibleRevealers = random.Next(6, 10) }),
            new SceneObject("Hider").At(0, 0, 5).With(new FogOfWarHider()),
        ]);

        for (int round = 0; round < 300; round++)
        {
            if (round % 10 == 0)
                SceneLoader.Load("Room");
            stage.Frames();

            var revealers = SceneLoader.FindAll<FogOfWarRevealer>();
            // The world is listed twice to double its chance of being flipped. Eight flips follow
            // without a frame between them, so a component may go off and on again before anything
            // is updated.
            Component[] switches = [.. revealers, FogStage.World, FogStage.World];
            for (int flip = 0; flip < 8; flip++)
                switches[random.Next(switches.Length)].Enabled ^= true;
            // The last entry is the world. It must be on for the counts below, while the revealers
            // stay however the flips left them.
            switches[^1].Enabled = true;
            stage.Frames();

            int lit = revealers.Count(revealer => revealer.Enabled);
            Assert.Equal([lit, lit, lit], [Slots.Length, Slots.Distinct().Count(), FogOfWarWorld.numDynamicRevealers]);
            Assert.Equal(lit, Assert.Single(FogOfWarWorld.HidersList).NumObservers);
        }
    }

    [Fact]
    public void A_world_that_is_switched_on_again_while_it_cleans_up_comes_back()
    {
        using var stage = FogStage.WithWorld();
        var (world, hider, revealer) = (FogStage.World, stage.Hider(0, 5), stage.Revealer());
        // Switching the world off changes the hider's state, which calls this handler in the
        // middle of the world's own clean-up. Registration must survive being started again from
        // there.
        hider.OnActiveChanged += _ => world.Enabled = true;
        stage.Frames();

        world.Enabled = false;
        stage.Frames();

        Assert.Equal([revealer], hider.Observers);
    }

    [Fact]
    public void A_second_world_is_inert_and_nothing_outlives_the_engine()
    {
        // The block ends the stage before the last checks, which look at what is left in the
        // static state.
        using (var stage = FogStage.WithWorld())
        {
            var first = FogStage.World;
            stage.Revealer();
            stage.Hider(0, 0);
            // The second world is destroyed straight away, and its end must not clear the instance
            // or the slots of the first.
            stage.Add(new FogOfWarWorld()).Owner.Destroy();
            stage.Frames();

            Assert.Same(first, FogOfWarWorld.instance);
            Assert.Single(Slots);
        }

        Assert.Null(FogOfWarWorld.instance);
        Assert.Empty(FogOfWarWorld.RevealersToRegister);
        Assert.Equal([0, 0, 0], [FogOfWarWorld.NumHiders, Slots.Length, Shader.Globals.GetFloat("FowEffectStrength")]);
    }

    /// <summary>
    /// Revealer 2 is static, so the turn passes over 0, 1, 3 and 4. With three per frame the first
    /// update takes 1, 3 and 4, and the next wraps round to 0, 1 and 3. A limit above the count
    /// updates each once, and a negative one updates none.
    /// </summary>
    [Theory]
    [InlineData(RevealerUpdateMethod.Every_Frame, 3, "0134", "0134")]
    [InlineData(RevealerUpdateMethod.N_Per_Frame, 3, "134", "013")]
    [InlineData(RevealerUpdateMethod.N_Per_Frame, 9, "0134", "0134")]
    [InlineData(RevealerUpdateMethod.N_Per_Frame, -1, "", "")]
    [InlineData(RevealerUpdateMethod.Controlled_ElseWhere, 3, "", "")]
    public void The_update_mode_decides_whose_turn_it_is(RevealerUpdateMethod mode, int perFrame, string first, string second)
    {
        using var stage = FogStage.WithWorld(new FogOfWarWorld { RevealerUpdateMode = mode, MaxNumRevealersPerFrame = perFrame });
        var revealers = Enumerable.Range(0, 5)
            .Select(i => stage.Place(new FogOfWarRevealer3D { StartRevealerAsStatic = i == 2 })).ToList();

        string Updated(float radius)
        {
            // Every revealer gets the new radius, but only those that are recalculated carry it
            // into their CircleStruct, which tells whose turn it was. The two calls use different
            // radii, so the first leaves no false match for the second.
            revealers.ForEach(revealer => revealer.ViewRadius = radius);
            FogStage.World.CalculateFOW();
            return string.Concat(revealers.Where(each => each.CircleStruct.CircleRadius == radius).Select(each => each.IndexID));
        }

        Assert.Equal((first, second), (Updated(1), Updated(2)));
    }

    /// <summary>
    /// The vector holds size and centre on the plane's first axis, then on its second. The extents
    /// are doubled into sizes: on XZ, 5 and 8 become 10 and 16. In 2D the plane number is 0 and the
    /// bounds are those of XY, whatever gamePlane says.
    /// </summary>
    [Theory]
    [InlineData(GamePlane.XZ, false, 1, new[] { 10f, 10, 16, -4 })]
    [InlineData(GamePlane.XY, false, 2, new[] { 10f, 10, 2, 3 })]
    [InlineData(GamePlane.ZY, false, 3, new[] { 16f, -4, 2, 3 })]
    [InlineData(GamePlane.XZ, true, 0, new[] { 10f, 10, 2, 3 })]
    public void The_material_gets_the_plane_and_the_bounds_on_it(GamePlane plane, bool is2D, int number, float[] bounds)
    {
        using var stage = FogStage.WithWorld(new FogOfWarWorld { gamePlane = plane, is2D = is2D });

        FogStage.World.UpdateWorldBounds(new Vector3(10, 3, -4), new Vector3(5, 1, 8));

        Assert.Equal(number, FogStage.World.FogOfWarMaterial.GetInt("_fowPlane"));
        Assert.Equal(new Vector4(bounds), FogStage.World.FogOfWarMaterial.GetVector("_worldBounds"));
    }

    [Fact]
    public void A_partial_hider_waits_for_a_world_and_follows_it_through_a_rebuild()
    {
        using var stage = new FogStage();
        var material = new Material("Fog/PartialHider");
        // Both the registerer and the revealer exist before any world does, so they have to be
        // picked up when one appears.
        var registerer = stage.Add(new PartialHiderRegisterer { MaterialsToInitialize = [material] });
        stage.Revealer();

        var world = stage.Add(new FogOfWarWorld());
        AssertCurrent(revealers: 1);

        world.SetFowAppearance(FogOfWarAppearance.Blur);
        AssertCurrent(revealers: 1);

        // While it is off, the registerer misses a change of appearance and a new revealer;
        // switching it on must bring the material up to date with both.
        registerer.Enabled = false;
        world.SetFowAppearance(FogOfWarAppearance.None);
        stage.Revealer();
        registerer.Enabled = true;
        AssertCurrent(revealers: 2);

        void AssertCurrent(int revealers)
        {
            // Compares with the buffer the world holds now, so a material left with one from
            // before a rebuild fails.
            Assert.Same(FogOfWarWorld.AnglesBuffer, material.GetBuffer("_ConeBuffer"));
            Assert.Equal(revealers, material.GetInt("_NumRevealers"));
            Assert.True(material.HasKeyword("SOFT"));
        }
    }
}
