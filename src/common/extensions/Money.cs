/*
 * Rounds on construction, halves away from zero: 2.345 becomes 2.35 and -2.345 becomes -2.35.
 */
namespace Vorla;

/// <summary>An amount held to two decimal places.</summary>
public readonly record struct Money
{
    public Money(decimal value) => Value = value.Rounded(2);

    public Money(Money other) => Value = other.Value;

    public decimal Value { get; }

    public static implicit operator Money(decimal value) => new(value);

    /// <summary>
    /// Arithmetic done on the decimal stays unrounded until converted back.
    /// </summary>
    public static implicit operator decimal(Money money) => money.Value;
}
