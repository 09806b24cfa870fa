namespace TrezzikGames.AdvertisementPlugin.Utility;

/// <summary>The apps of our catalogue. Ad accounts and support links are filed under these numbers.</summary>
public enum AppName
{
    TestPrimaryAD = 0,
    CaptainQuackleby = 1,
    MoonbunBakery = 2,
    Sproutosaurus = 3,
    PebbleAlphabet = 4,
    CountingOtters = 5,
    TeacupTrains = 6,
    DoctorDormouse = 7,
    MittenMountain = 8,
    JellyfishJigsaws = 9,
    BadgerBuilders = 10,
    Tunewick = 11,
    CrayonCaravan = 12,
    SleepyLighthouse = 13,
    AcornAirmail = 14,
    WafflesTheWalrus = 15,
    TestSecondaryAD = 16,
    SnailGrandPrix = 17,
    ButtonBazaar = 18,
    PyjamaPlanet = 19,
    None = 20,
    TurnipTheatre = 21,
    KiteKittens = 22,
}
