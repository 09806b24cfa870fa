/*
 * Checks the camera work of the stage by measuring, in fractions of the screen, where sets,
 * performers and items appear. Each test opens an EmptyStage, moves the camera by triggers or
 * focus, lets time pass and compares the projected areas with the part of the screen that has to
 * be covered or kept free. ShareWithin and FillsTheScreen hold the geometry. Several window shapes
 * are tried, since the visible part of the scene depends on them.
 */
using Tovin.Manipulation.Controllers;
using Tovin.Scenes.Stage;

namespace Tovin.Scenes.Tests.Stage;

public class FramingTests
{
    /// <summary>
    /// The lowest fifth of the screen, counted from the bottom.
    /// </summary>
    private const float HitZoneShare = 0.2f;

    /// <summary>
    /// Relative to the performer's node: 1.65 to either side of it and 4.6 upwards from it.
    /// </summary>
    private static readonly Rect Performer = new(-1.65f, 0, 3.3f, 4.6f);
    /// <summary>
    /// What remains free above the dialog and to the left of the shop, with the origin at the
    /// bottom left.
    /// </summary>
    private static readonly Rect BesideShop = Rect.Between(new(0, Shot.DialogShare), new(1 - Shot.ShopShare, 1));

    /// <summary>
    /// The shapes are 4:3, 16:9 and 21:9. The backdrop test adds the extremes 1:1 and 32:9.
    /// </summary>
    public static TheoryData<int, int> Windows => new() { { 1024, 768 }, { 1920, 1080 }, { 2520, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    [InlineData(800, 800)]
    [InlineData(3840, 1080)]
    public void NoCameraMoveShowsTheEdgeOfABackdrop(int width, int height)
    {
        using var stage = new EmptyStage(width, height);
        var slot = stage.Slot(CustomizationSlotIds.TypeScene);
        // Places a copy of every set in the same slot, so one run of the camera checks all of them
        // together.
        var sets = stage.Spawner._objects.OfType<SceneMovableObject>().Select(set => set.Node.Copy(slot.Node)).ToList();

        void Watch(string move, double seconds)
        {
            // Looks at every third frame, which is 0.15 seconds at the stage's frame length, so
            // edges that show only in mid-move are caught as well.
            for (var end = Time.RealNow + seconds; Time.RealNow < end; stage.Step(3))
            {
                sets.ForEach(set => Assert.True(FillsTheScreen(stage, set), $"{set.Name} ends in view during {move}"));
            }
        }

        // Needed for "Play" to start the sway of a song, which would otherwise go unchecked.
        stage.Rig.SetBool("ZizOver", true);
        foreach (var tilt in new[] { -1, 1 })
        {
            // Tilts the device fully to one side and then the other, as the layers shift with it
            // and their edges come closest to view at the ends.
            stage.Host.Phone.Acceleration = new Vector3(tilt, 0, 0);
            foreach (var trigger in new[] { "Play", "Complete", "Camera", "Left", "Right", "Reset" })
            {
                stage.Rig.SetTrigger(trigger);
                Watch(trigger, 27);
            }

            foreach (var id in Enum.GetValues<CustomizationSlotIds>())
            {
                stage.Rig.FocusSlot(id, stage.Slots);
                Watch($"the focus on {id}", 0.8);
            }

            stage.Rig.FocusDefault();
            Watch("the return", 0.8);
        }

        Assert.Empty(stage.Errors);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void WhatIsBeingChosenShowsBesideTheShop(int width, int height)
    {
        using var stage = new EmptyStage(width, height);
        foreach (var slot in Performers(stage))
        {
            stage.Focus(slot.CustomizationSlotId);
            Assert.Equal(1, ShareWithin(BesideShop, stage.OnScreen(slot.Node, Performer)), 0.001);
        }

        foreach (var name in Decorations.All.Select(item => item.Name))
        {
            // An item's name begins with the id of its slot, so a name starting with "S4" goes to
            // slot S4. A name without such a start makes the parse throw.
            var slot = Enum.Parse<CustomizationSlotIds>(name[..2]);
            var pieces = stage.Put(name, slot).GetAllInChildren<Cutout>();
            stage.Focus(slot);

            // Of a hanging piece only the lower end matters; the rest is its cord.
            var part = slot == CustomizationSlotIds.S4 ? new Rect(0, 0, 1, 0.3f) : Rect.Unit;
            // An item may consist of several pieces; it is enough that the best visible one shows.
            var shown = pieces.Max(piece => ShareWithin(BesideShop, stage.OnScreen(piece).Part(part)));
            Assert.True(shown > 0.85, $"Only {shown:P0} of {name} shows");
        }

        Assert.Empty(stage.Errors);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheWholeBandStaysAboveTheHitZonesDuringASong(int width, int height)
    {
        using var stage = new EmptyStage(width, height);
        var aboveZones = Rect.Between(new(0, HitZoneShare), Vector2.One);
        stage.Rig.SetBool("ZizOver", true);
        stage.Rig.Play();
        // Ten rounds of 2 seconds, so the band is measured at 2, 4 and so on up to 20 seconds into
        // the song.
        for (var second = 0; second < 20; second += 2)
        {
            stage.Run(2);
            Assert.All(Performers(stage), slot =>
                Assert.Equal(1, ShareWithin(aboveZones, stage.OnScreen(slot.Node, Performer)), 0.001));
        }
    }

    [Fact]
    public void AResetSharesItsFrameWithTheNextMoveAndLeavesNothingPending()
    {
        using var stage = new EmptyStage(1920, 1080);
        stage.Rig.Reset();
        // Fired in the same frame as the reset, and it has to win: the camera must end up more
        // than 2 units to the right.
        stage.Rig.SetTrigger("Right");
        stage.Run(2);
        Assert.True(Camera.Main!.Node.Position.X > Picture.Eye.X + 2);

        // Free play fires "Play" too; it must not start the song's sway, now or when the flag is set later.
        stage.Rig.Play();
        stage.Run(2);
        stage.Rig.SetBool("ZizOver", true);
        stage.Run(2);
        // Compared exactly, because even a slight sway would move the camera off its resting
        // place.
        Assert.Equal(Picture.Eye, Camera.Main.Node.Position);
    }

    /// <summary>
    /// Relies on the order of the enum: the ids of the performers come first and end with Npc.
    /// </summary>
    private static IEnumerable<CustomizationSlot> Performers(EmptyStage stage) =>
        stage.Slots.Where(slot => slot.CustomizationSlotId <= CustomizationSlotIds.Npc);

    /// <summary>
    /// The part of inner's area that lies in outer: 1 if it is wholly inside, 0.5 if half of it
    /// sticks out, 0 if they do not meet.
    /// </summary>
    private static float ShareWithin(Rect outer, Rect inner) =>
        outer.Intersect(inner) is { IsEmpty: false } both ? both.Width * both.Height / (inner.Width * inner.Height) : 0;

    private static bool FillsTheScreen(EmptyStage stage, Node set)
    {
        Rect Layer(string name) => stage.OnScreen(set.Find($"Graphics/{name}")!.Get<Cutout>()!);

        // Indoors the wall is the backdrop, and the far layer shows only through its openings.
        var (far, middle, floor) = (Layer("far"), Layer("mid"), Layer("floor"));
        var backdrop = set.Get<SceneMovableObject>()!.SongId is SongId.I or SongId.II ? middle : far;
        // All three layers must reach past both sides, the backdrop past the top and the floor
        // past the bottom. The last condition rules out a gap: with the floor's top at 0.3, a
        // layer ending at 0.25 is hidden behind it, while one ending at 0.35 would leave a strip
        // open.
        return Array.TrueForAll([backdrop, middle, floor], layer => layer.X < 0 && layer.Max.X > 1)
            && backdrop.Max.Y > 1
            && floor.Y < 0
            && Math.Max(backdrop.Y, middle.Y) < floor.Max.Y;
    }
}
