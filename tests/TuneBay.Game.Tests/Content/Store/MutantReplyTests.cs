namespace TuneBay.Game.Tests.Content.Store;

/// <summary>A few seeded damaged replies of the content service and the shop; the endurance program runs many more.</summary>
public sealed class MutantReplyTests
{
    [Fact]
    public async Task A_damaged_listing_is_taken_or_refused_by_every_user_of_the_store_and_of_its_cache() =>
        Assert.Empty(await MutantReplies.Listings(cases: 30, seed: 1));

    [Fact]
    public void A_damaged_order_reply_ends_in_acceptance_or_a_plain_refusal() => Assert.Empty(MutantReplies.Orders(cases: 8, seed: 1));
}
