/*
 * Turns a text rule into a comparison that can be tested against an impression count: Parse reads
 * the rule and IsSatisfiedBy applies it.
 */
using System.Globalization;

namespace Kerbside.Game.Services.Analytics;

public enum ComparisionMethod
{
    LessThan,
    LessOrEqual,
    Equal,
    GreaterOrEqual,
    Greater,
    /// <summary>
    /// The result for an unknown or missing operator; no count satisfies it.
    /// </summary>
    None,
}

/// <summary>A condition on the number of impressions of one ad unit.</summary>
public sealed record AdImpressionDailyAdUnitConfig(string adUnitName, ComparisionMethod comparisionMethod, int value)
{
    /// <summary>Reads a rule such as "&gt;=3"; null when what follows the operator is not a whole number.</summary>
    public static AdImpressionDailyAdUnitConfig? Parse(string adUnitName, string rule)
    {
        // Everything before the first digit is the operator: ">=3" splits into 2 characters and
        // the value 3. A minus sign or a space lands in the operator too, so ">= 3" and ">-3" both
        // become None.
        var operatorLength = rule.TakeWhile(character => !char.IsNumber(character)).Count();
        if (!int.TryParse(rule.AsSpan(operatorLength), CultureInfo.InvariantCulture, out var value))
        {
            return null;
        }

        var method = rule[..operatorLength] switch
        {
            "<" => ComparisionMethod.LessThan,
            "<=" => ComparisionMethod.LessOrEqual,
            "=" => ComparisionMethod.Equal,
            ">=" => ComparisionMethod.GreaterOrEqual,
            ">" => ComparisionMethod.Greater,
            _ => ComparisionMethod.None,
        };
        return new(adUnitName, method, value);
    }

    public bool IsSatisfiedBy(int count) => comparisionMethod switch
    {
        ComparisionMethod.LessThan => count < value,
        ComparisionMethod.LessOrEqual => count <= value,
        ComparisionMethod.Equal => count == value,
        ComparisionMethod.GreaterOrEqual => count >= value,
        ComparisionMethod.Greater => count > value,
        _ => false,
    };
}
