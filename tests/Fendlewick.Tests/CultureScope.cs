using System.Globalization;

namespace Fendlewick.Tests;

/// <summary>Sets the player's culture until it is disposed.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CultureScope(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    /// <summary>Unlike the invariant culture in every way that could spoil a stored number or date.</summary>
    public static CultureScope Foreign() => new(new CultureInfo("")
    {
        NumberFormat = { NegativeSign = "\u2212", NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy", LongTimePattern = "HH.mm.ss" },
    });

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
