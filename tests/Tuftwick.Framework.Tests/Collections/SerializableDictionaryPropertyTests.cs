/*
 * Runs random operation sequences against TestDictionary and a standard Dictionary side by side,
 * using the standard one as the model of correct behaviour. After each step the counts and the
 * lookup of the step's key must agree, and at the end the whole contents must.
 */
using System.Text.Json;
using com.zennox.lumoras;
using CsCheck;

namespace Tuftwick.Framework.Tests.Collections;

public sealed class SerializableDictionaryPropertyTests
{
    private enum Op
    {
        Add,
        Set,
        Remove,
        Clear,
        Trim,
        RoundTrip,
    }

    /// <summary>
    /// The weights add up to 21, so Add and Set make up 12 of 21 steps and entries build up between
    /// the rare clears. Only 41 keys exist, "k0" to "k40", so duplicates and successful removals
    /// are frequent.
    /// </summary>
    private static readonly Gen<(Op Op, string Key, int Value)> Step = Gen.Select(
        Gen.Frequency((6, Gen.Const(Op.Add)), (6, Gen.Const(Op.Set)), (5, Gen.Const(Op.Remove)), (1, Gen.Const(Op.Clear)), (1, Gen.Const(Op.Trim)), (2, Gen.Const(Op.RoundTrip))),
        Gen.Int[0, 40].Select(i => "k" + i),
        Gen.Int);

    [Fact]
    public void Agrees_with_the_standard_dictionary_over_random_operations_and_round_trips()
    {
        Step.Array[1, 150].Sample(steps =>
        {
            var ours = new TestDictionary();
            var standard = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var (op, key, value) in steps)
            {
                switch (op)
                {
                    case Op.Add:
                        // The model decides which outcome is right: a new key must be accepted, a
                        // duplicate must throw and, by the checks after the switch, leave the old
                        // value in place.
                        var added = standard.TryAdd(key, value);
                        if (added)
                        {
                            ours.Add(key, value);
                        }
                        else
                        {
                            Assert.Throws<ArgumentException>(() => ours.Add(key, value));
                        }

                        break;
                    case Op.Set:
                        ours[key] = value;
                        standard[key] = value;
                        break;
                    case Op.Remove:
                        Assert.Equal(standard.Remove(key), ours.Remove(key));
                        break;
                    case Op.Clear:
                        ours.Clear();
                        standard.Clear();
                        break;
                    case Op.Trim:
                        // Trimming has no counterpart in the model because it must not change the
                        // contents.
                        ours.TrimExcess();
                        break;
                    default:
                        // The copy read back from JSON replaces the dictionary, so later steps
                        // also test that it can still be changed and searched.
                        ours = JsonSerializer.Deserialize<TestDictionary>(JsonSerializer.Serialize(ours))!;
                        break;
                }

                Assert.Equal(standard.Count, ours.Count);
                Assert.Equal(standard.TryGetValue(key, out var s), ours.TryGetValue(key, out var o));
                // On a missing key both out values are 0, so this comparison holds for misses too.
                Assert.Equal(s, o);
            }

            // Both sides are sorted because enumeration order is not part of the comparison.
            // Values is checked separately, as it is a collection of its own.
            Assert.Equal(standard.OrderBy(p => p.Key, StringComparer.Ordinal), ours.OrderBy(p => p.Key, StringComparer.Ordinal));
            Assert.Equal(standard.Values.Order(), ours.Values.Order());
        }, iter: 300);
    }
}
