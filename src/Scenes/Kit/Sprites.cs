/*
 * Names the pictures of several sheets, grouped by where they are used, and offers numbered sets
 * as arrays. The fields are set once, while each array property builds a new array at every read,
 * so a caller that changes its copy affects nobody else, and a loop does better to keep one.
 * Arrays count from zero although the ids count from one: Notes[0] is "note-1". Multipliers is
 * indexed by requirements met, so three met gives Multipliers[3], which is "times-5"; there is no
 * "times-4".
 */
namespace Tovin.Scenes.Kit;

/// <summary>The interface's pictures, other than its <see cref="Icons"/>.</summary>
public static class Sprites
{
    // Frames and controls; most take a hue.
    public static readonly Sprite Panel = "ui/kit#panel";
    public static readonly Sprite Card = "ui/kit#card";
    public static readonly Sprite Well = "ui/kit#well";
    public static readonly Sprite Field = "ui/kit#field";
    public static readonly Sprite Rounded = "ui/kit#rounded";
    public static readonly Sprite Circle = "ui/kit#circle";
    public static readonly Sprite Ring = "ui/kit#ring";
    public static readonly Sprite Pill = "ui/kit#pill";
    /// <summary>
    /// Field and id differ here, as they do for RoundFace, SwitchTrack and several others below, so
    /// search for the id as well as the field when renaming a picture.
    /// </summary>
    public static readonly Sprite ButtonFace = "ui/kit#button";
    public static readonly Sprite RoundFace = "ui/kit#round";
    public static readonly Sprite Ribbon = "ui/kit#ribbon";
    public static readonly Sprite Bubble = "ui/kit#bubble";
    public static readonly Sprite PortraitFrame = "ui/kit#portrait-frame";
    public static readonly Sprite Cell = "ui/kit#cell";
    public static readonly Sprite Selection = "ui/kit#selection";
    public static readonly Sprite Tag = "ui/kit#tag";
    /// <summary>
    /// Track and fill are separate pictures, so that a bar can show a part of its fill over a whole
    /// track.
    /// </summary>
    public static readonly Sprite BarTrack = "ui/kit#bar-track";
    public static readonly Sprite BarFill = "ui/kit#bar-fill";
    public static readonly Sprite SwitchTrack = "ui/kit#switch";
    public static readonly Sprite Knob = "ui/kit#knob";
    public static readonly Sprite Rays = "ui/kit#rays";
    public static readonly Sprite Backdrop = "ui/kit#backdrop";
    public static readonly Sprite Spotlight = "ui/kit#spotlight";
    public static readonly Sprite Vignette = "ui/kit#vignette";

    // Prizes and marks
    public static readonly Sprite Coin = "ui/tokens#coin";
    public static readonly Sprite Coins = "ui/tokens#coins";
    public static readonly Sprite Purse = "ui/tokens#purse";
    /// <summary>
    /// Coin, Coins, Purse and Star each have an "-empty" twin. Keep both of a pair alike in size
    /// and outline if one is to take the other's place without a jump.
    /// </summary>
    public static readonly Sprite CoinEmpty = "ui/tokens#coin-empty";
    public static readonly Sprite CoinsEmpty = "ui/tokens#coins-empty";
    public static readonly Sprite PurseEmpty = "ui/tokens#purse-empty";
    public static readonly Sprite Star = "ui/tokens#star";
    public static readonly Sprite StarEmpty = "ui/tokens#star-empty";
    /// <summary>
    /// Gift, Lock, Star and Alert share their names with members of Icons but come from another
    /// sheet, "ui/tokens" instead of "ui/icons".
    /// </summary>
    public static readonly Sprite Gift = "ui/tokens#gift";
    public static readonly Sprite Lock = "ui/tokens#lock";
    public static readonly Sprite Tick = "ui/tokens#tick";
    public static readonly Sprite Cross = "ui/tokens#cross";
    public static readonly Sprite Alert = "ui/tokens#alert";
    public static readonly Sprite FlagEnglish = "ui/tokens#flag-english";
    public static readonly Sprite FlagRussian = "ui/tokens#flag-russian";

    // The map
    public static readonly Sprite LevelNew = "ui/map#level-new";
    /// <summary>
    /// New, passed and locked are three whole pictures, not one picture in three hues.
    /// </summary>
    public static readonly Sprite LevelPassed = "ui/map#level-passed";
    public static readonly Sprite LevelLocked = "ui/map#level-locked";
    public static readonly Sprite Crown = "ui/map#crown";
    public static readonly Sprite MapPointer = "ui/map#pointer";
    public static readonly Sprite Daily = "ui/map#daily";
    public static readonly Sprite FreePlay = "ui/map#free-play";

    // The song
    public static readonly Sprite HoldTail = "ui/rhythm#tail";
    public static readonly Sprite ZoneCap = "ui/rhythm#cap";
    /// <summary>
    /// The pressed look of ZoneCap, with an id of its own.
    /// </summary>
    public static readonly Sprite ZoneCapPressed = "ui/rhythm#cap-pressed";
    public static readonly Sprite KeyCap = "ui/rhythm#key";
    public static readonly Sprite Lane = "ui/rhythm#lane";
    public static readonly Sprite Hand = "ui/rhythm#hand";

    // White particles
    public static readonly Sprite GlowParticle = "ui/particles#glow";
    /// <summary>
    /// The particle fields end in "Particle" while their ids do not, which keeps StarParticle apart
    /// from the Star token above.
    /// </summary>
    public static readonly Sprite StarParticle = "ui/particles#star";
    public static readonly Sprite SparkleParticle = "ui/particles#sparkle";
    public static readonly Sprite HeartParticle = "ui/particles#heart";
    public static readonly Sprite NoteParticle = "ui/particles#note";
    public static readonly Sprite ConfettiParticle = "ui/particles#confetti";
    public static readonly Sprite RippleParticle = "ui/particles#ripple";

    /// <summary>
    /// The only id here without a "#": it names a picture by its path alone, not one piece of a
    /// sheet.
    /// </summary>
    public static readonly Sprite Logo = "ui/logo";

    /// <summary>By song.</summary>
    public static Sprite[] Notes =>
        ["ui/rhythm#note-1", "ui/rhythm#note-2", "ui/rhythm#note-3", "ui/rhythm#note-4", "ui/rhythm#note-5"];

    /// <summary>By song.</summary>
    public static Sprite[] Tracks =>
        ["ui/rhythm#track-1", "ui/rhythm#track-2", "ui/rhythm#track-3", "ui/rhythm#track-4", "ui/rhythm#track-5"];

    /// <summary>From left to right.</summary>
    public static Sprite[] Zones =>
        ["ui/rhythm#zone-1", "ui/rhythm#zone-2", "ui/rhythm#zone-3", "ui/rhythm#zone-4"];

    /// <summary>By the number of requirements met.</summary>
    public static Sprite[] Multipliers =>
        ["ui/tokens#times-1", "ui/tokens#times-2", "ui/tokens#times-3", "ui/tokens#times-5"];

    /// <summary>What signing in brings: music, saved progress, several devices.</summary>
    public static Sprite[] Carousel =>
        ["ui/carousel#music", "ui/carousel#cloud", "ui/carousel#devices"];

    /// <summary>The frames of the bear's drumming.</summary>
    public static Sprite[] BearBeats =>
        ["ui/bear#left-beat", "ui/bear#right-beat"];
}
