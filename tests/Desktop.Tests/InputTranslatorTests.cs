/*
 * Tests the translation of raw SDL events into the game's input events, which the translator hands
 * to a callback that adds them to a list. Each raw event is translated together with the window's
 * current size and density. Positions come out in pixels counted from the bottom left, while SDL
 * counts from the top.
 */
using SDL;
using Tovin.Desktop.Windowing;
using static SDL.SDL_EventType;

namespace Tovin.Desktop.Tests;

public sealed class InputTranslatorTests
{
    [Fact]
    public void FingersKeepTheirIdsAndPositionsAreRealPixels()
    {
        // Finger 71 gets id 0 and 72 gets id 1; lifting 71 frees 0, which 73 then takes. The right
        // mouse button produces no event, so eight raw events give seven results.
        var events = new List<InputEvent>();
        var translator = new InputTranslator(events.Add);
        SDL_Event[] raw =
        [
            Finger(SDL_EVENT_FINGER_DOWN, 71),
            Finger(SDL_EVENT_FINGER_DOWN, 72),
            Finger(SDL_EVENT_FINGER_UP, 71),
            Finger(SDL_EVENT_FINGER_MOTION, 72),
            Finger(SDL_EVENT_FINGER_DOWN, 73),
            new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 250, y = 125 } },
            new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 3 } },
            new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_KP_7 } },
        ];

        Array.ForEach(raw, each => translator.Translate(each, new WindowMetrics(2000, 1000, Density: 2)));

        // A finger's 0.25 is a fraction of the window: 500 of 2000 across and 250 of 1000 down,
        // which is 750 from the bottom. The mouse position is in window units, so 250 and 125 are
        // doubled by the density to the same place.
        var place = new Vector2(500, 750);
        Assert.Equal(
            [
                new InputEvent.PointerDown(0, place),
                new InputEvent.PointerDown(1, place),
                new InputEvent.PointerUp(0, place),
                new InputEvent.PointerMove(1, place),
                new InputEvent.PointerDown(0, place),
                new InputEvent.PointerDown(InputEvent.Mouse, place),
                new InputEvent.KeyDown(Key.Digit7),
            ],
            events);
    }

    [Fact]
    public void AnUprightWindowShowsALandscapeScreenInABandAcrossItsMiddle()
    {
        var events = new List<InputEvent>();
        var translator = new InputTranslator(events.Add);
        // The tall window is too narrow for its height, so the game sees a 1000 by 800 screen; the
        // wide one is used whole.
        var (upright, wide) = (new WindowMetrics(1000, 2000, Density: 2), new WindowMetrics(2000, 1000, Density: 2));

        translator.Translate(Resize(upright), upright);
        var click = new SDL_Event { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 250, y = 500 } };
        translator.Translate(click, upright);
        translator.Translate(Resize(wide), wide);

        // The band is 800 pixels high and starts 600 down, so the click lands 400 above its bottom.
        Assert.Equal(
            [
                new InputEvent.Resized(1000, 800),
                new InputEvent.PointerDown(InputEvent.Mouse, new Vector2(500, 400)),
                new InputEvent.Resized(2000, 1000),
            ],
            events);
    }

    /// <summary>
    /// SDL reports this size in pixels, so it equals the metrics passed along with the event.
    /// </summary>
    private static SDL_Event Resize(WindowMetrics window) => new()
    {
        window = new() { type = SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED, data1 = window.Width, data2 = window.Height },
    };

    private static SDL_Event Finger(SDL_EventType type, ulong id) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.25f, y = 0.25f } };
}
