/*
 * Checks how an instrument gives the girl her pose, her props and her sound. The constructor puts
 * a character slot and an instrument slot under one holder, places a girl and registers drums with
 * props and a guitar without. Tests call Give to change instruments, let frames pass, and then
 * read the animator's state, the item in her hand, the node count or the mixer's voices.
 */
using Tovin.Animation;
using Tovin.Audio;
using Tovin.Engine;
using Tovin.Manipulation.Controllers;
using Tovin.Manipulation.Drop;
using Tovin.Tunewick;

namespace Tovin.Tests.Stage;

public class InstrumentTests : StageFixture
{
    private readonly InstrumentSlotDropDetector _slot = new();
    private readonly CharacterSlot _place = new();
    private readonly Character _girl;

    public InstrumentTests()
    {
        new Node("Holder").With(new Node("Girl").With(_place), new Node("Instrument").With(_slot)).Spawn();
        _girl = MakeGirl();
        _place.Accept(_girl.Get<MovableObject>());
        var (stick, brush) = (Register("Stick", new MovableObject()), Register("Brush", new MovableObject()));
        // The drums bring three props with waits of 0.5 s, none given, and 1 s. Two of them go to
        // the same hand, so the later one has to replace the earlier.
        var drums = new InstrumentMovableObject
        {
            _stateChar = CharacterBodyState.DrumSet,
            _graphicsAdditionalItem = new Node("Spare"),
            AdditionalItems = [new(stick.Node, "Hand", 0.5f), new(stick.Node, "Foot"), new(brush.Node, "Hand", 1)],
        };
        Register("INSTR_DrumSet", drums, drums._graphicsAdditionalItem);
        Register("INSTR_Guitar", new InstrumentMovableObject { _stateChar = CharacterBodyState.Guitar });
        Game.Step();
    }

    private string? Held => _girl.GetInChildren<HandSlotDropDetector>()!.AttachedMovableObject?.Name;

    [Fact]
    public void SheTakesEachPoseAndStandsAgainWhenTheInstrumentGoes()
    {
        Give("INSTR_DrumSet");
        AssertSettlesIn("DrumSet");

        // Four poses asked for in one frame: only the last one may still be waiting in the graph.
        Give("INSTR_DrumSet");
        Give("INSTR_Guitar");
        AssertSettlesIn("Guitar");
        _slot.Reject();
        AssertSettlesIn("Stand");

        // Several requests without a frame in between: the last call, SetPlay, has to decide the
        // pose.
        Give("INSTR_Guitar");
        _girl.ResetInstrument();
        _slot.PlayAmination();
        _girl.SetPlay();
        AssertSettlesIn("Play");
    }

    [Fact]
    public void PropsArriveOneAfterAnotherAndAreReleasedOnRequest()
    {
        Give("INSTR_DrumSet");
        // The checks fall at 0.4, 0.6, 1.4 and 1.6 s. The waits run one after another, so the
        // brush comes at 0.5 + 1 = 1.5 s and not at 1 s.
        foreach (var (seconds, held) in new[] { (0.4, null), (0.2, "Stick"), (0.8, "Stick"), (0.2, "Brush") })
        {
            Game.Run(seconds);
            Assert.Equal(held, Held);
        }

        // The spare graphics are hidden once the props have been handed out.
        Assert.False(_slot.AttachedInstrument!.GraphicsAdditionalItem!.Active);
        _girl.ReleaseSlots();
        Game.Step();
        Assert.Null(Held);
    }

    [Fact]
    public void QuickChangesLeaveNoPropAndNoExtraNode()
    {
        Give("INSTR_Guitar");
        // Counted with the guitar in place, so it can be compared with the end, when she holds the
        // guitar again.
        var nodes = CountNodes();
        for (var i = 0; i < 20; i++)
        {
            Give("INSTR_DrumSet");
            // The wait grows from 0 to 19 frames, so the drums are taken away at different moments
            // of their set-up.
            Game.Step(i);
            Give("INSTR_Guitar");
        }

        // Longer than the 1.5 s in which the last props would arrive, so a wait that was not
        // cancelled would show up here.
        Game.Run(2);
        AssertSettlesIn("Guitar");
        Assert.Equal((null, nodes), (Held, CountNodes()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoPropIsMadeForAGirlWhoHasGone(bool isTakenOffTheStage)
    {
        Give("INSTR_DrumSet");
        if (isTakenOffTheStage)
        {
            _place.Reject();
        }
        else
        {
            // Gone by other means: her drums stay in their slot.
            _girl.Node.Destroy();
        }

        Game.Step();
        // Counted after the frame that clears away the girl, and followed by more than the 1.5 s
        // that the props need, so a late prop would raise the number.
        var nodes = CountNodes();
        Game.Run(2);

        Assert.Equal(nodes, CountNodes());
        Assert.True(isTakenOffTheStage || _slot.AttachedInstrument!.GraphicsAdditionalItem!.Active);
    }

    [Fact]
    public void SomethingThatIsNoInstrumentGivesNoPose()
    {
        Assert.Equal(SlotAcceptResult.Accept, _slot.Accept(Make("S1_Moon")));

        Assert.Null(_slot.AttachedInstrument);
        AssertSettlesIn("Stand");
    }

    /// <summary>
    /// The second slot starts half a second later but has to begin at 0.5 s in the clip. After
    /// another 0.25 s both voices stand at 0.75. The group needs two voices, one for each slot.
    /// </summary>
    [Fact]
    public void ALaterSoundJoinsInStepWithTheFirst()
    {
        var mixer = Game.World.Mixer;
        mixer.Add(new GroupDefinition(nameof(Sound.Tap), new SoundClip("Tap", new float[96000])) { Voices = 2 });
        _slot.PlayWithSync(Sound.Tap, CharacterBodyState.Guitar);
        Game.Run(0.5);
        Place(new InstrumentSlotDropDetector()).PlayWithSync(Sound.Tap, CharacterBodyState.Bass);
        Game.Run(0.25);

        Assert.Equal([0.75, 0.75], mixer.Voices.Select(voice => Math.Round(voice.Position, 2)));
        mixer.StopEverything();
    }

    [Fact]
    public void ASavedRecordingPlaysOnTheInstrumentUntilItIsTakenAway()
    {
        var path = Path.Combine(Game.Host.DataFolder, "takes", "voice.wav");
        new ResourcesLoader().SaveAudioClip(path, new SoundClip("voice", new float[44100], sampleRate: 44100));
        // A header of 44 bytes and two bytes for each of the 44100 samples, 88244 in all. At 44100
        // samples a second this is the clip length of 1 checked below.
        Assert.Equal(44 + 2 * 44100, new FileInfo(path).Length);
        _slot.Accept(Make("Recorder", new InstrumentMovableObject { _soundType = SoundType.VOC_REC }, new SoundPlayer()));

        // No game time passes while the file is read, however long the disk takes.
        var loading = _slot.StartRoutine(_slot.LoadAudio(path))!;
        while (loading.IsRunning)
        {
            Game.StepBy(0);
        }

        Directory.Delete(Game.Host.DataFolder, recursive: true);
        var voice = Assert.Single(Game.World.Mixer.Voices);
        Assert.Equal(1, voice.Clip.Length);
        _slot.Reject();
        Assert.False(voice.IsActive);
    }

    /// <summary>
    /// Runs no frame itself, so that a test can make several changes within one.
    /// </summary>
    private void Give(string instrument) => _slot.Accept(Spawner.Spawn(instrument));

    private int CountNodes() => Game.World.Scenes.Roots.Sum(root => root.Tree().Count());

    /// <summary>
    /// Five frames leave time for the change of state to finish before the state is read.
    /// </summary>
    private void AssertSettlesIn(string state)
    {
        Game.Step(5);
        Assert.True(_girl.Animator!.CurrentState().IsNamed(state), $"She is not in {state}");
    }
}
