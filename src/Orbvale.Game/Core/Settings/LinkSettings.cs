namespace Orbvale.Game;

/// <summary>The addresses that buttons open. An empty one opens nothing.</summary>
/// <param name="StorePage">This game's page in the store, where it can be rated.</param>
/// <param name="PrivacyPolicy">The privacy policy.</param>
/// <param name="MoreGames">The store's list of the maker's games.</param>
/// <param name="VideoChannel">The maker's video channel.</param>
/// <param name="SupportAddress">The mail address of the support, without "mailto:".</param>
/// <param name="OtherGames">The games that the lobby's banner may promote.</param>
public sealed record LinkSettings(
    string StorePage,
    string PrivacyPolicy,
    string MoreGames,
    string VideoChannel,
    string SupportAddress,
    IReadOnlyList<OtherGameLinks> OtherGames);
