using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Shell.Music;

/// <summary>How the music player uses the content store: plain files, and the last listing reply kept as it came.</summary>
public static class MusicStore
{
    /// <summary>Nothing is logged for the listing: the player says what it found once it has looked at the disk too.</summary>
    public static StoreTraits Traits { get; } = new("[Music]", new StoreTexts())
    {
        CacheForm = ListingCacheForm.Reply,
        ListingTimeout = TimeSpan.FromSeconds(30),
        SortsUnnumberedLast = true,
        StoresPlainFiles = true,
        LocalFallback = LocalFallback.Never,
    };
}
