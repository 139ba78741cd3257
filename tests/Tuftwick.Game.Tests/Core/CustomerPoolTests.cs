/*
 * Follows ResourceManager's customer pool through one sequence in which each step depends on the
 * one before. The customer collection is emptied first, then a single customer is added, so the
 * random choice has only one possible result. Switching objects active and killing them stands in
 * for customers coming and going on the floor.
 */
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Tuftwick.Testing.Game;

namespace Tuftwick.Game.Tests.Core;

/// <summary>The customer pool: by customer index, a random collected one for no key, the hamster for an unknown key.</summary>
public sealed class CustomerPoolTests : IDisposable
{
    private readonly GameHost game = GameHost.Playing();

    [Fact]
    public void The_pool_gives_an_inactive_customer_reuses_a_freed_one_and_falls_back_for_unknown_keys()
    {
        var pool = ResourceManager.instance;
        foreach (var k in UserData.instance.Get_CustomerCollectionKeys())
        {
            UserData.instance.Get_Collections(collectionType.customer).Remove(k);
        }

        // With nothing collected there is no customer to pick at random, so the result is null and
        // not the fallback.
        Assert.Null(pool.GetCustomerFromPool(0, false, poolKey.Customer));

        var unknown = pool.GetCustomerFromPool(99_999, false, poolKey.Customer)!;
        Assert.Equal(ResourceManager.FallbackCustomer, unknown.GetCustomerInfoIndex());
        Assert.False(unknown.GameObject.ActiveSelf);

        var key = TableManager.instance._dataCharacter.GetCustomers()[1];
        UserData.instance.Add_Collection(collectionType.customer, key);
        // Minus one also asks for a random collected customer, and only key is collected.
        var a = pool.GetCustomerFromPool(-1, false, poolKey.Customer)!;
        Assert.Equal(key, a.GetCustomerInfoIndex());
        // Activating a marks it as in use. The next request for the same key must therefore give
        // another object.
        a.GameObject.SetActive(true);
        var b = pool.GetCustomerFromPool(key, false, poolKey.Customer)!;
        Assert.NotSame(a, b);
        a.KillCustomer();
        // Killing a customer returns it to the pool, and the next request for its key gets that
        // same object back.
        Assert.Same(a, pool.GetCustomerFromPool(key, false, poolKey.Customer));
    }

    public void Dispose() => game.Dispose();
}
