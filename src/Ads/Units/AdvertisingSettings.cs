namespace TrezzikGames.AdvertisementPlugin.Utility;

/// <summary>The fixed accounts and units of the two ad networks.</summary>
public static class AdvertisingSettings
{
    /// <summary>For trying ad layouts with no network behind them.</summary>
    public static class EditorTest
    {
        public const string UnitId = "unused";
    }

    public static class PrimaryAds
    {
        public const string TestPublisherId = "7c1d52e0-94ab-4f36-8d07-5be3a1c6f240";
        public const string TestBannerUnitId = "0b6f3e91-27c4-4a58-b1d9-6e80f45a7c13";
        public const string TestInterstitialUnitId = "d49a8c27-5f10-4be3-9a62-c3715e08bd94";
        public const string TestRewardUnitId = "62e7b0d5-c83f-4197-a4ec-19d0276f58ba";
        public const string PrivacyPolicyUrl = "https://ads.tovin.example/privacy/";

        // Our units at the networks that fill in for this one; empty where we have none.
        public const string SearchPartnerUnitId = "search-4107";
        public const string SocialPartnerUnitId = "social-2286";
        public const string VideoPartnerUnitId = "video-9350";
        public const string GamesPartnerUnitId = "";
        public const string StorePartnerUnitId = "";
    }

    public static class SecondaryAds
    {
        public static Account Demo { get; } = new(10_000_000);

        public static Account Release { get; } = new(20_000_000);

        /// <summary>The three units that come with an eight-digit account number.</summary>
        public sealed record Account(int Number)
        {
            private const string Prefix = "TWK-";

            public string BannerUnitId => $"{Prefix}{Number}-1";

            public string InterstitialUnitId => $"{Prefix}{Number}-2";

            public string RewardUnitId => $"{Prefix}{Number}-3";
        }
    }
}
