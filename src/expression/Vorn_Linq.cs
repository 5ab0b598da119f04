/*
 * Holds the alphabets in which expressions are written and answers yes-or-no or counting questions
 * on their characters, for callers such as Testo that walk a text one position at a time.
 */
using System.Buffers;

namespace Vornedo.VornLinq;

/// <summary>Small queries on the characters of an expression.</summary>
public static class Vorn_Linq
{
    public const string Cifre = "0123456789";
    /// <summary>
    /// Traslittero pairs this by position with "0123456789+-", so the order counts: ⁻ at index 11
    /// becomes -.
    /// </summary>
    public const string Potenze = "⁰¹²³⁴⁵⁶⁷⁸⁹⁺⁻";
    public const string Cifre_periodiche = "⓿❶❷❸❹❺❻❼❽❾";
    public const string Versi = "=≠<>≤≥";
    public const string Parentesi_aperte = "([{";
    public const string Parentesi_chiuse = ")]}";

    private static readonly SearchValues<char> Cerca_potenze = SearchValues.Create(Potenze);

    /// <summary>
    /// A string argument is taken as its separate characters, so "[]{}" asks for four; with none
    /// the answer is false.
    /// </summary>
    public static bool VornAny(this string str, params ReadOnlySpan<char> params_char)
    {
        // ContainsAny would first build a table of the characters, which on texts this short costs more than it saves.
        foreach (var c in params_char)
        {
            if (str.Contains(c))
                return true;
        }
        return false;
    }

    public static int VornCount(this string str, params ReadOnlySpan<char> params_char)
    {
        var conto = 0;
        foreach (var c in str)
            conto += params_char.Contains(c) ? 1 : 0;
        return conto;
    }

    public static bool VornContains(this string str, char char_da_verificare) => str.Contains(char_da_verificare);

    public static bool VornContains(this string[,] str, string param_str) =>
        str.Cast<string>().Any(cella => cella.Contains(param_str));

    /// <summary>
    /// True for an empty text, which holds nothing outside the permitted set.
    /// </summary>
    public static bool VornContainsOnlyChars(this string str, string char_permesse) =>
        !str.AsSpan().ContainsAnyExcept(char_permesse);

    /// <summary>
    /// The null character is no bracket, so Tutto_tra_parentesi needs no check for empty text.
    /// </summary>
    public static char VornFirstOrDefault(this string str) => str.Length == 0 ? '\0' : str[0];

    /// <summary>
    /// Throws on an empty text, unlike VornLastOrDefault.
    /// </summary>
    public static char VornLast(this string str) => str[^1];

    public static char VornLastOrDefault(this string str) => str.Length == 0 ? '\0' : str[^1];

    public static bool VornIsNumero(this char c) => char.IsAsciiDigit(c);

    public static bool VornIsPotenza(this char c) => !char.IsAscii(c) && Cerca_potenze.Contains(c);

    /// <summary>
    /// ⓿ lies apart from ❶ to ❾ in Unicode, so the range alone would miss it.
    /// </summary>
    public static bool VornIsNumeroPeriodico(this char c) => c is '⓿' or (>= '❶' and <= '❾');

    public static bool VornIsUgualeVerso(this char c) => c is '<' or '=' or '>' or '≠' or '≤' or '≥';

    public static bool VornIsParentesiAperta(this char c) => c is '(' or '[' or '{';

    public static bool VornIsParentesiChiusa(this char c) => c is ')' or ']' or '}';

    public static bool VornHaPotenze(this string str) => str.AsSpan().ContainsAny(Cerca_potenze);

    /// <summary>
    /// Compares counts, not order or nesting: ")(" gives 1 == 1, hence true.
    /// </summary>
    public static bool VornNumeroParentesiTondeAperteChiuseUguale(this string str) =>
        str.VornCount('(') == str.VornCount(')');
}
