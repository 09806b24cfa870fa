/*
 * Gives names to the pictograms of one sheet, so that callers need not repeat its string ids. Each
 * string turns into a Sprite by implicit conversion when the class is initialised. An id is the
 * sheet's path, a "#" and the picture's name, which is the field's name in lower case with hyphens
 * between words: DecorBack becomes "decor-back". The compiler does not check ids, so a misspelt
 * one still builds.
 */
namespace Tovin.Scenes.Kit;

/// <summary>White pictograms for buttons.</summary>
public static class Icons
{
    public static readonly Sprite Play = "ui/icons#play";
    public static readonly Sprite Pause = "ui/icons#pause";
    public static readonly Sprite Stop = "ui/icons#stop";
    /// <summary>
    /// Next and Back have pictures of their own, apart from Right and Left, so either pair can be
    /// redrawn without touching the other.
    /// </summary>
    public static readonly Sprite Next = "ui/icons#next";
    public static readonly Sprite Back = "ui/icons#back";
    public static readonly Sprite Right = "ui/icons#right";
    public static readonly Sprite Left = "ui/icons#left";
    public static readonly Sprite Close = "ui/icons#close";
    public static readonly Sprite Check = "ui/icons#check";
    public static readonly Sprite Plus = "ui/icons#plus";
    public static readonly Sprite Replay = "ui/icons#replay";
    public static readonly Sprite Map = "ui/icons#map";
    public static readonly Sprite Home = "ui/icons#home";
    public static readonly Sprite Settings = "ui/icons#settings";
    public static readonly Sprite Music = "ui/icons#music";
    /// <summary>
    /// Music, Sound and Bell each have an "-off" twin for the opposite state; a new look for one
    /// calls for a look at its twin.
    /// </summary>
    public static readonly Sprite MusicOff = "ui/icons#music-off";
    public static readonly Sprite Sound = "ui/icons#sound";
    public static readonly Sprite SoundOff = "ui/icons#sound-off";
    public static readonly Sprite Bell = "ui/icons#bell";
    public static readonly Sprite BellOff = "ui/icons#bell-off";
    /// <summary>
    /// Lock, Gift, Star and Alert also exist in Sprites, where they come from "ui/tokens". Check
    /// the class name when swapping one for the other.
    /// </summary>
    public static readonly Sprite Lock = "ui/icons#lock";
    public static readonly Sprite Clock = "ui/icons#clock";
    public static readonly Sprite Gift = "ui/icons#gift";
    public static readonly Sprite Star = "ui/icons#star";
    public static readonly Sprite Dress = "ui/icons#dress";
    public static readonly Sprite Hair = "ui/icons#hair";
    public static readonly Sprite Instrument = "ui/icons#instrument";
    public static readonly Sprite Band = "ui/icons#band";
    public static readonly Sprite Musician = "ui/icons#musician";
    public static readonly Sprite Stage = "ui/icons#stage";
    public static readonly Sprite DecorBack = "ui/icons#decor-back";
    public static readonly Sprite DecorFloor = "ui/icons#decor-floor";
    public static readonly Sprite DecorSide = "ui/icons#decor-side";
    public static readonly Sprite DecorOverhead = "ui/icons#decor-overhead";
    public static readonly Sprite EffectFalling = "ui/icons#effect-falling";
    public static readonly Sprite EffectLights = "ui/icons#effect-lights";
    public static readonly Sprite Camera = "ui/icons#camera";
    public static readonly Sprite Eye = "ui/icons#eye";
    public static readonly Sprite Microphone = "ui/icons#microphone";
    public static readonly Sprite Record = "ui/icons#record";
    public static readonly Sprite User = "ui/icons#user";
    public static readonly Sprite Phone = "ui/icons#phone";
    public static readonly Sprite Trash = "ui/icons#trash";
    public static readonly Sprite Link = "ui/icons#link";
    public static readonly Sprite Unlink = "ui/icons#unlink";
    /// <summary>
    /// The only "-off" picture here without a plain counterpart.
    /// </summary>
    public static readonly Sprite WifiOff = "ui/icons#wifi-off";
    public static readonly Sprite Backspace = "ui/icons#backspace";
    public static readonly Sprite Spinner = "ui/icons#spinner";
    public static readonly Sprite Info = "ui/icons#info";
    public static readonly Sprite Alert = "ui/icons#alert";
    public static readonly Sprite Question = "ui/icons#question";
    public static readonly Sprite Shield = "ui/icons#shield";
}
