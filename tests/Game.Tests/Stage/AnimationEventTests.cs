/*
 * Checks the sounds and effects that an XML table ties to animation states. Performer registers a
 * table under the name "Harp" and then builds a controller of that name with two mount points and
 * one effect entry. The tests switch its states, let game time pass and look at the mixer's voices
 * or at the effect nodes below the performer. Other tests cover faulty tables, defaults and
 * writing a table back to disk.
 */
using Tovin.Animation;
using Tovin.Audio;
using Tovin.Engine;

namespace Tovin.Tests.Stage;

public class AnimationEventTests : StageFixture
{
    private const string Beam = """
        <CompositeFXEvents>
          <CompositeFX AnimationName="Base Layer.Play" TimeToStop="-1" FXName="Beam" MountPoints="Left Right" />
        </CompositeFXEvents>
        """;

    /// <summary>
    /// The template from which the performers' effects are made. Its end point is one unit along X,
    /// so a stretched effect must map local (1, 0, 0) onto the second mount point.
    /// </summary>
    private readonly Node _beam = new Node("Beam").With(
        new PrefabFX(), new StretchFX { PointEnd = Vector3.UnitX }, new Emitter { Loops = true });

    /// <summary>
    /// The group is called Tap because most tables here name no sound, and an event without one
    /// takes Sound.Tap. The clip is long so that silence in a test comes from a stop and not from
    /// the clip's end.
    /// </summary>
    public AnimationEventTests() =>
        Game.World.Mixer.Add(new GroupDefinition(nameof(Sound.Tap), new SoundClip("Tap", new float[480000])));

    /// <summary>
    /// SingleOrDefault throws when two voices are active, so each use also checks that a sound was
    /// not started twice.
    /// </summary>
    private Voice? Sounding => Game.World.Mixer.Voices.SingleOrDefault(voice => voice.IsActive);

    [Fact]
    public void ATablePlaysAndStopsItsSoundOnceInEveryCycle()
    {
        Performer("""
            <AudioEvents><AudioEvent AnimationName="Base Layer.Play" TimeToPlay="0.5" TimeToStop="0.9" /></AudioEvents>
            """).Animator!.Play("Play");

        // The checks fall at 0.4, 0.7, 1.2 and 1.7 s after the start. Silence at 1.2 followed by
        // sound at 1.7 needs a second cycle that starts the sound again.
        foreach (var (seconds, sounds) in new[] { (0.4, false), (0.3, true), (0.5, false), (0.5, true) })
        {
            Game.Run(seconds);
            Assert.Equal(sounds, Sounding is not null);
        }
    }

    [Fact]
    public void ASmoothSoundAlwaysFadesInAndIsStoppedOnlyAfterFadingOut()
    {
        var animator = Performer("""
            <AudioEvents><AudioEvent AnimationName="Base Layer.Play" IsSmooth="true" Smooth="1" /></AudioEvents>
            """).Animator!;

        // With a fade of 1 s the volume is 0.5 after half a second. It is full when the state is
        // left, 0.25 after another 0.75 s, and the voice is gone at 1.25 s. The second pass shows
        // that the next fade starts from silence again.
        for (var pass = 0; pass < 2; pass++)
        {
            animator.Play("Play");
            Game.Run(0.5);
            Assert.Equal(0.5f, Sounding!.Volume.Value, 0.05f);
            Game.Run(1);
            animator.Play("Stand");
            Game.Run(0.75);
            Assert.Equal(0.25f, Sounding!.Volume.Value, 0.05f);
            Game.Run(0.5);
            Assert.Null(Sounding);
        }
    }

    [Fact]
    public void AReusedEffectStretchesBetweenTheMountsOfItsNewPerformer()
    {
        var first = Performer(Beam);
        first.Animator!.Play("Play");
        Game.Step(3);
        var effect = first.GetInChildren<StretchFX>()!;
        // Destroying the performer must not destroy the effect mounted on it: the effect is only
        // switched off and stays ready for the next performer.
        first.Node.Destroy();
        Game.Step();
        Assert.Equal((false, false), (effect.IsDestroyed, effect.Node.IsActiveInWorld));

        var second = Performer(Beam);
        second.Node.At(10, 0);
        second.Animator!.Play("Play");
        Game.Step(3);

        // The second performer stands at x = 10, so its mounts at (0, 1) and (3, 5) lie at (10, 1)
        // and (13, 5). The variable still holds the first performer's effect, which proves the
        // reuse.
        AssertNear(new Vector3(10, 1, 0), effect.Node.Position);
        AssertNear(new Vector3(13, 5, 0), effect.Node.ToWorld(Vector3.UnitX));
        // The template must stay free of mount points, or later copies would start with those of
        // an earlier performer.
        Assert.Null(_beam.Get<StretchFX>()!.GetMountPoint(0));
    }

    /// <summary>
    /// The first mount point decides whether the effect plays: without it nothing is made, while a
    /// missing second one is logged and the effect still appears. An unknown effect name gives a
    /// single error, a missing mount point two.
    /// </summary>
    [Theory]
    [InlineData("FXName=\"Nothing\" MountPoints=\"Left\"", false, "couldn't find FXEntry for \"Nothing\"")]
    [InlineData("FXName=\"Beam\"", false, "Null mount point for 'Beam'", "Not enougth mount points for 'Beam'")]
    [InlineData("FXName=\"Beam\" MountPoints=\"Nowhere Right\"", false, "Null mount point", "Not enougth mount")]
    [InlineData("FXName=\"Beam\" MountPoints=\"Left Nowhere\"", true, "Null mount point", "Not enougth mount")]
    public void AFaultyEffectIsLoggedInTheOrderOfItsFaults(string attributes, bool plays, params string[] errors)
    {
        var performer = Performer($"""
            <CompositeFXEvents>
              <CompositeFX AnimationName="Base Layer.Play" TimeToStop="-1" {attributes} />
            </CompositeFXEvents>
            """);
        performer.Animator!.Play("Play");
        Game.Step(3);

        Assert.Equal(plays, performer.GetInChildren<PrefabFX>() is not null);
        // The count is compared first because Zip stops at the shorter list and would hide a
        // missing or surplus error.
        Assert.Equal(errors.Length, Game.Errors.Count);
        Assert.All(errors.Zip(Game.Errors), pair => Assert.Contains(pair.First, pair.Second.Message));
        Array.ForEach(errors, AssertOneError);
    }

    [Fact]
    public void AnEffectGivenNoMountPointsAtAllIsRefused()
    {
        var performer = Performer(Beam);
        // Called directly with an empty list, without a table event, which gives a different
        // message from the missing mounts of a table.
        performer.Get<FXContainer>()!.Play("Beam", []);

        AssertOneError("Missing mount point on Beam");
        Assert.Null(performer.GetInChildren<PrefabFX>());
    }

    /// <summary>
    /// The first text leaves a tag open, so the whole document is malformed; the second is well
    /// formed but names a sound that does not exist. Neither may keep the girl from getting her
    /// first outfit.
    /// </summary>
    [Theory]
    [InlineData("<AudioEvents>")]
    [InlineData("<AudioEvents><AudioEvent Sound=\"Kazoo\" /></AudioEvents>")]
    public void ABrokenTableIsLoggedOnceAndTheGirlStillDresses(string events)
    {
        GiveTable("CHA_Fenwyn", events);
        var girl = MakeGirl();
        Game.Run(0.2);

        AssertOneError("CHA_Fenwyn");
        Assert.Equal("Clothes_Fenwyn", girl.ClothSlot?.AttachedMovableObject?.Name);
    }

    [Fact]
    public void AWrittenTableReadsBackWithTheEventsOfKnownStates()
    {
        var performer = Performer(Beam);
        performer.AnimationEvents.Add(new SoundEvent { AnimationName = "Base Layer.Play", Sound = Sound.ItemDrop });
        performer.AnimationEvents.Add(new SoundEvent { AnimationName = "Base Layer.Gone" });
        // Only "Base Layer.Play" is listed as a known state, so the event for "Base Layer.Gone"
        // has to be missing from the written table.
        List<AnimationStateInfo> states = [new() { Child = [new() { FullName = "Base Layer.Play" }] }];
        var folder = Game.Host.DataFolder;

        AnimationXMLSerializer.SaveFile(
            folder, "Copy", new CharacterAnimationControllerXmlProxy("Copy", performer, states));
        var table = AnimationXMLSerializer.LoadFile<CharacterAnimationControllerXmlProxy>(folder, "Copy")!;
        // Deleted before the assertions, so that a failing one leaves no folder behind.
        Directory.Delete(folder, recursive: true);

        // An event made in code has a TimeToPlay of 1, whereas one read from a table without that
        // attribute gets 0. The 1 therefore has to be written out to survive.
        Assert.Equal((Sound.ItemDrop, 1), (Assert.Single(table.AudioEvents).Sound, table.AudioEvents[0].TimeToPlay));
        Assert.Equal(["Left", "Right"], Assert.Single(table.CompositeFXEvents).MountPoints!);
    }

    [Fact]
    public void WhatATableLeavesOutTakesTheTablesOwnDefaults()
    {
        var performer = Performer("""
            <CompositeFXEvents>
              <CompositeFX AnimationName="Base Layer.Play" FXName="Beam" MountPoints="Left Right" />
            </CompositeFXEvents>
            <AudioEvents><AudioEvent AnimationName="Base Layer.Play" /></AudioEvents>
            """);
        // Sounds come before effects in AnimationEvents, although this table lists the effect
        // first.
        var (sound, effect) = (performer.AnimationEvents[0] as SoundEvent, performer.AnimationEvents[1]);
        // The default for TimeToStop differs by kind: -1 for a sound, which lets it run until the
        // state is left, and 0 for an effect.
        Assert.Equal((Sound.Tap, 0, -1), (sound!.Sound, sound.TimeToPlay, sound.TimeToStop));
        Assert.Equal((0, 0), (effect.TimeToPlay, effect.TimeToStop));

        // The effect starts and stops in one frame; the sound goes on through the passes until the state is left.
        performer.Animator!.Play("Play");
        foreach (var seconds in new[] { 0.1, 1.5 })
        {
            Game.Run(seconds);
            Assert.NotNull(Sounding);
            Assert.Null(performer.GetInChildren<PrefabFX>());
        }

        performer.Animator.Play("Stand");
        Game.Step(2);
        Assert.Null(Sounding);
    }

    [Fact]
    public void AnEffectThatStaysOutlivesItsStateAndGoesWithItsContainer()
    {
        var performer = Performer("""
            <CompositeFXEvents>
              <CompositeFX AnimationName="Base Layer.Play" StayOnScene="true" FXName="Beam" MountPoints="Left Right" />
              <CompositeFX AnimationName="Base Layer.Guitar" TimeToStop="-1" FXName="Beam" MountPoints="Right Left" />
            </CompositeFXEvents>
            """);
        var animator = performer.Animator!;
        animator.Play("Play");
        Game.Step(3);
        animator.Play("Stand");
        Game.Step(3);
        var effect = Assert.Single(performer.GetAllInChildren<PrefabFX>());
        // The effect hangs below the first mount point that its event names, so the parent tells
        // which event holds it: Left for Play, Right for Guitar.
        Assert.Equal("Left", effect.Node.Parent?.Name);

        // Another event of the same entry takes the effect over.
        animator.Play("Guitar");
        Game.Step(3);
        Assert.Equal("Right", Assert.Single(performer.GetAllInChildren<PrefabFX>()).Node.Parent?.Name);

        animator.Play("Play");
        Game.Step(3);
        effect = Assert.Single(performer.GetAllInChildren<PrefabFX>());
        // Even an effect that stays on the scene is tied to its performer: it is switched off with
        // it, yet kept for reuse.
        performer.Node.Destroy();
        Game.Step();
        Assert.Equal((false, false), (effect.IsDestroyed, effect.Node.IsActiveInWorld));
    }

    /// <summary>
    /// The resource path ends in the controller's name, so a table has to be registered under the
    /// name of the node that will read it, before that node is made.
    /// </summary>
    private void GiveTable(string name, string events) => Game.World.Resources.Register(
        $"SavedSettings/CharControllers/{name}",
        $"<CharacterAnimationControllerXmlProxy>{events}</CharacterAnimationControllerXmlProxy>");

    /// <summary>
    /// Returns a copy of the node tree rather than the tree itself. The mount offsets, (0, 1) for
    /// Left and (3, 5) for Right, are the numbers that the stretching test counts on.
    /// </summary>
    private BaseAnimationController Performer(string events)
    {
        GiveTable("Harp", events);
        return new Node("Harp").With(
            new BaseAnimationController(),
            new Animator(PerformerGraph()),
            new FXContainer { _containerEntries = [new() { EntryName = "Beam", PrefabFX = _beam.Get<PrefabFX>() }] },
            new Node("Left").At(0, 1),
            new Node("Right").At(3, 5)).Copy().Get<BaseAnimationController>()!;
    }
}
