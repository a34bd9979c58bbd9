/*
 * Checks the collection helpers, the service locator and the serializable dictionaries through
 * their visible results. The tests are independent, except that the random seed and the locator's
 * container are reached through static members and so outlive a single test.
 */
using System.Text.Json;
using BrevloGames.Collections;
using BrevloGames.Utils;
using BrevloGames.Utils.Extensions;

namespace Riverlodge.Tests;

public sealed class CollectionTests
{
    /// <summary>
    /// With three items, index 3 wraps to 3 % 3 = 0, "a", and 100 wraps to 100 % 3 = 1, "b"; the
    /// other method stops at "c".
    /// </summary>
    [Theory]
    [InlineData(1, "b", "b")]
    [InlineData(3, "c", "a")]
    [InlineData(100, "c", "b")]
    public void An_index_past_the_end_takes_the_last_or_starts_over(int index, string orLast, string orRepeat)
    {
        List<string> list = ["a", "b", "c"];

        Assert.Equal((orLast, orRepeat), (list.GetByIndexOrLast(index), list.GetByIndexOrRepeat(index)));
        Assert.Null(Array.Empty<string>().GetByIndexOrRepeat(index));
    }

    [Fact]
    public void Shuffling_gives_every_order_about_equally_often()
    {
        // A fixed seed makes the counts repeatable. Three letters have 6 orders, so 6000 shuffles
        // should give about 1000 of each.
        Rng.Seed(1);

        var orders = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            var letters = "abc".ToCharArray();
            letters.Shuffle();
            return new string(letters);
        }).ToList();

        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, 900, 1100));
    }

    [Fact]
    public void A_pool_comes_round_to_its_first_item()
    {
        SimpleListPool<char> pool = ['a', 'b'];

        pool.MoveNext();
        Assert.Equal('b', pool.CurrentItem);
        pool.MoveNext();
        Assert.Equal('a', pool.CurrentItem);
    }

    [Fact]
    public void The_locator_keeps_the_latest_service_of_a_type()
    {
        var latest = new Service();
        // This holds because Service is private to this class and is registered further down, in
        // this test alone.
        Assert.Null(ServiceLocator.Container.Single<Service>());

        ServiceLocator.Container.RegisterSingle(new Service());
        ServiceLocator.Container.RegisterSingle(latest);

        Assert.Same(latest, ServiceLocator.Container.Single<Service>());
    }

    [Fact]
    public void A_dictionary_is_stored_as_two_lists_that_follow_its_changes()
    {
        var map = Json.Read<SerializableDictionary_StringInt>("""{"keys":["b","a"],"values":[5,2]}""");

        // Changing a present key keeps its place in both lists, while a new key goes to the end.
        map["b"]++;
        map["c"] = 1;

        Assert.Equal("""{"keys":["b","a","c"],"values":[6,2,1]}""", Json.Write(map));
    }

    [Fact]
    public void Lists_of_unequal_length_are_refused_with_their_counts()
    {
        var error = Assert.Throws<JsonException>(
            () => Json.Read<SerializableDictionary_IntDouble>("""{"keys":[1,2],"values":[7]}"""));

        Assert.StartsWith("there are 2 keys and 1 values after deserialization.", error.Message);
    }

    private sealed class Service : IService;
}
