using System.Numerics;
using Tuftwick.Engine;

namespace Tuftwick.Game.Floor.Counter;

/// <summary>A paid coin flying from the customer to the till over half a second; only a look, the coins are already paid.</summary>
public sealed class CoinFlight(Vector2 from, Vector2 to, SpriteRenderer? coin)
{
    public const float Seconds = 0.5f;
    private float t;

    /// <summary>Moves the coin on; false once it has landed (and is hidden).</summary>
    public bool Advance(float dt)
    {
        t += dt;
        var k = Math.Clamp(t / Seconds, 0, 1);
        var p = Vector2.Lerp(from, to, k) + new Vector2(0, MathF.Sin(k * MathF.PI) * 0.8f);
        if (coin is not null)
        {
            coin.Transform.Position = new Vector3(p.X, p.Y, 0);
            coin.GameObject.SetActive(k < 1);
        }

        return k < 1;
    }
}
