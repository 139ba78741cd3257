/*
 * Checks the lookup against a plain list of pairs, which serves as a slow but obvious model. Each
 * random step is applied to both, then the count, the values of the step's key and the newest
 * value are compared at once, so a failure shows at the step that caused it.
 */
using System.Text.Json;
using com.zennox.lumoras;
using CsCheck;

namespace Tuftwick.Framework.Tests.Collections;

public sealed class SerializableLookupPropertyTests
{
    /// <summary>
    /// Adds are weighted 12 out of 17 so that tables grow between clears, and the small key range
    /// makes repeated keys common.
    /// </summary>
    private static readonly Gen<(int Op, string Key, int Value)> Step = Gen.Select(
        Gen.Frequency((12, Gen.Const(0)), (1, Gen.Const(1)), (2, Gen.Const(2)), (2, Gen.Const(3))),
        Gen.Int[0, 12].Select(i => "k" + i),
        Gen.Int[-100, 100]);

    [Fact]
    public void Agrees_with_a_list_of_pairs_over_random_adds_clears_trims_and_round_trips()
    {
        Step.Array[1, 120].Sample(steps =>
        {
            var ours = new TestLookup();
            var pairs = new List<(string Key, int Value)>();
            foreach (var (op, key, value) in steps)
            {
                switch (op)
                {
                    case 0:
                        ours.Add(key, value);
                        pairs.Add((key, value));
                        break;
                    case 1:
                        ours.Clear();
                        pairs.Clear();
                        break;
                    case 2:
                        ours.TrimExcess();
                        break;
                    default:
                        ours = JsonSerializer.Deserialize<TestLookup>(JsonSerializer.Serialize(ours))!;
                        break;
                }

                var values = pairs.Where(p => p.Key == key).Select(p => p.Value).ToArray();
                Assert.Equal(pairs.Count, ours.Count);
                Assert.Equal(values, ours[key]);
                Assert.Equal(values.Length > 0, ours.TryGetValue(key, out var newest));
                // With no values LastOrDefault gives 0, which is also what a failed TryGetValue
                // must leave behind.
                Assert.Equal(values.LastOrDefault(), newest);
            }

            // Groups must come in the order their keys were first added, even after trims have
            // rearranged the entries.
            Assert.Equal(pairs.Select(p => p.Key).Distinct(), ours.Select(g => g.Key));
        }, iter: 300);
    }
}
