/*
 * Reads the charge from Linux's power supply folders, falling back to full on other systems or
 * when nothing usable is found.
 */
using System.Globalization;

namespace Tuftwick.Game.Platform.Local;

/// <summary>The machine's battery level, 0 to 1; a machine without a battery (or one that will not say) reads full.</summary>
public static class Battery
{
    private const string PowerSupplies = "/sys/class/power_supply";

    public static float Level()
    {
        if (!OperatingSystem.IsLinux() || !Directory.Exists(PowerSupplies))
        {
            return 1;
        }

        try
        {
            // The first supply of type "Battery" with a readable whole number wins; mains adapters
            // and unparsable entries are passed over.
            foreach (var supply in Directory.GetDirectories(PowerSupplies))
            {
                var type = Path.Combine(supply, "type");
                var capacity = Path.Combine(supply, "capacity");
                if (File.Exists(type) && File.ReadAllText(type).Trim() == "Battery" && File.Exists(capacity)
                    && int.TryParse(File.ReadAllText(capacity).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var percent))
                {
                    // 85 becomes 0.85, and a reading of 104 is held at 1.
                    return Math.Clamp(percent / 100f, 0, 1);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read error ends the whole scan, leaving later supplies unchecked.
            return 1;
        }

        return 1;
    }
}
