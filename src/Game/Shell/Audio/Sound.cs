namespace Tovin.Audio;

// This list must match the sound groups of the start scene.
// A new sound takes the highest value plus one.
public enum Sound
{
    None = -1,
    Tap = 0,
    CharPanelShow = 2,
    CharPushToPanel = 3,
    CharSelect = 4,
    Close = 5,
    Interaction = 6,
    ItemDrop = 7,
    MapToLevel = 8,
    PopupHide = 20,
    PopupShow = 21,
    TapButton = 66,
    Back = 67,
    PlayButton = 68,
    PanelShow = 69,
    MarkItem = 70,
    MarkItemOff = 71,
    RythtmWrong = 72,
    Victory = 73,
    Clapping = 74,
    RewardGet = 75,
    loading_curtain = 76,
    SuccessTap = 77,
    SucceLongTap = 78
};
