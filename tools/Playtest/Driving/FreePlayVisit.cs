/*
 * Drives free play by mouse through a Player, and borrows Pick and Passing from a Journey.
 * ChangeEverything starts on the map and returns there: Enter hands over the screen once its game
 * is playing, and the girls and the stage slots then get new items through PickAnother. It throws
 * if the band is not complete at the end.
 */
using Tovin.Tunewick;

namespace Tovin.Playtest;

/// <summary>A round of free play, from the map and back to it.</summary>
public sealed class FreePlayVisit(Player player, Journey journey)
{
    private const int StageSetSlot = 7;

    /// <summary>Equips and dresses the girls, fills every slot of the stage, and changes the set.</summary>
    public void ChangeEverything()
    {
        var screen = Enter();
        EquipTheGirls(screen);
        // The bound is inclusive, so slots 0 to 7 are visited.
        for (var slot = 0; slot <= StageSetSlot; slot++)
        {
            player.Tap("Stage");
            Pass("free-play-stage");
            player.Tap($"Slot{slot}");
            PickAnother(screen, 0, $"free-play-slot{slot}");
            player.Tap("Check");
            player.Run(3);
        }

        player.Run(20);
        Pass("free-play-band");
        // Voices are counted by their bus, and more than five fail the visit just as fewer do.
        if (World.Current.Mixer.Voices.Count(voice => voice.Group?.Bus?.Name == BaseGame.GameplayBus) != 5)
        {
            throw new InvalidOperationException("Not all five players of the band are playing");
        }

        player.Tap(screen.BackMap);
        player.WaitFor<MainWindow>();
    }

    public FreeGameScreen Enter()
    {
        player.TapUntil("FreePlay", () => player.Shows<FreeGameScreen>());
        var screen = player.Find<FreeGameScreen>()!;
        player.RunUntil(() => screen.FreeGame.IsPlaying);
        Pass("free-play");
        return screen;
    }

    public void EquipTheGirls(FreeGameScreen screen)
    {
        for (var girl = 0; girl < 4; girl++)
        {
            player.Tap($"Girl{girl}");
            foreach (var shop in new[] { "Instrument", "Dress", "Hair" })
            {
                player.Tap(shop);
                PickAnother(screen, girl, $"free-play-{shop}");
            }

            player.Tap("Check");
        }
    }

    private void PickAnother(FreeGameScreen screen, int skipped, string name)
    {
        player.Run(0.7);
        var owned = screen.GetAllInChildren<CustomizationBlockItem>()
            .FindAll(cell => cell is { IsAvailable: true, IsSelected: false });
        // Counts back from the end, so that girls differ where they can: with three candidates,
        // skipped values 0, 1 and 2 take the last, middle and first, and 3 the last again. With
        // none, the selection stays as it is.
        if (owned.Count > 0)
        {
            journey.Pick(owned[^(1 + skipped % owned.Count)]);
        }

        Pass(name);
    }

    private void Pass(string screen)
    {
        player.Run(2);
        journey.Passing?.Invoke(screen);
    }
}
