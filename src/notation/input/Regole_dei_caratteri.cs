namespace Vornedo.Operazioni_interne.Estetica;

/// <summary>
/// Exponents, root indices, decimal points and the blanks inside brackets. Each rule looks at one character, and
/// gives the rewritten text or null.
/// </summary>
internal static class Regole_dei_caratteri
{
    private const int Lavoro_per_esponente = 10;

    public static string Applico(string testo)
    {
        while (Prima_riscrittura(testo) is { } nuovo)
            testo = nuovo;
        return testo;
    }

    private static string? Prima_riscrittura(string testo)
    {
        Lavoro.Conto(testo.Length);
        for (var i = 0; i < testo.Length; i++)
        {
            if (Riscrivo(testo, i) is { } nuovo)
                return nuovo;
        }
        return null;
    }

    private static string? Riscrivo(string testo, int i) => testo[i] switch
    {
        var c when c.VornIsPotenza() => Accosto_l_esponente(testo, i),
        '^' => Leggo_l_accento(testo, i),
        '_' => Leggo_il_trattino_basso(testo, i),
        'x' => Elevo_l_incognita(testo, i),
        '2' or '3' or '4' => Leggo_l_indice(testo, i),
        '+' when testo.Carattere_prima(i) == '√' => testo.Remove(i, 1),
        '|' => Racchiudo_il_valore_assoluto_diviso(testo, i),
        '.' => Leggo_il_punto(testo, i),
        '(' or '[' or '{' when testo.AsSpan(i + 1) is [' ', ..] => testo[..(i + 1)] + testo[(i + 1)..].TrimStart(),
        ')' or ']' or '}' when testo.AsSpan(0, i) is [.., ' '] => testo[..i].TrimEnd() + testo[i..],
        _ => null,
    };

    // x ² → x², but 2 ³√8 keeps its blank.
    private static string? Accosto_l_esponente(string testo, int i) =>
        testo.AsSpan(0, i) is [.., ' '] && testo.Carattere_dopo(i) != '√' ? testo[..i].TrimEnd() + testo[i..] : null;

    private static string? Leggo_l_accento(string testo, int i) => testo.Carattere_dopo(i) switch
    {
        '\0' => testo.Remove(i, 1),
        '_' => testo[..(i + 1)] + testo[(i + 1)..].TrimStart().TrimStart(' ', '_'),

        // 2^3^2 is not 2³², nor is 2^³√8 a product.
        _ when testo.Carattere_prima(i).VornIsPotenza() || Radice_dopo_una_base(testo, i, i + 1) => null,
        var dopo when dopo.VornIsPotenza() => testo.Remove(i, 1),
        var dopo when dopo.VornIsParentesiAperta() => Alzo_l_esponente_tra_parentesi(testo, i),
        _ => Alzo_l_esponente(testo, i, i + 1),
    };

    // x_2 → x², but where no exponent can stand it is a minus: _3 → -3, x_(2) → x-(2).
    private static string? Leggo_il_trattino_basso(string testo, int i)
    {
        var (prima, dopo) = (testo.Carattere_prima(i), testo.Carattere_dopo(i));
        if (dopo == '\0')
            return null;
        if (dopo == '^')
            return $"{testo[..i]}^{testo[(i + 1)..].TrimStart().TrimStart(' ', '^')}";
        if (prima == '\0' || prima.VornIsPotenza() || prima.VornIsParentesiAperta())
            return $"{testo[..i]}-{testo[(i + 1)..].TrimStart()}";
        if (dopo.VornIsPotenza() || dopo.VornIsParentesiAperta() || dopo.VornIsParentesiChiusa())
            return testo.Sostituisco(i, i, "-");
        return Alzo_l_esponente(testo, i, i + 1);
    }

    // x2 → x², x 3 → x³, x1 → x; but x 2/3 and x 3√2, set apart from the x, are factors.
    private static string? Elevo_l_incognita(string testo, int i)
    {
        if (testo.Carattere_dopo(i) is not (>= '1' and <= '4'))
            return null;

        var inizio = testo.Salto_gli_spazi(i + 1);
        var fine = testo.Salto(inizio, Vorn_Linq.VornIsNumero);
        if (inizio > i + 1 && testo.Carattere_dopo(fine - 1) is '/' or '√')
            return null;
        if (testo.AsSpan(inizio..fine) is "1" && !Il_numero_prosegue(testo, fine))
            return testo.Sostituisco(i, inizio, "x");
        return Alzo_l_esponente(testo, i + 1, inizio);
    }

    // ^-2 → ⁻². Only a whole number goes up: x^2.5 is not x² ∙ 5, nor is x^2² x²².
    private static string? Alzo_l_esponente(string testo, int da, int inizio)
    {
        Lavoro.Conto(Lavoro_per_esponente);
        var (cifre, fine) = Intero_con_segno(testo, inizio);
        // In x^ + 2 the exponent is missing, and the 2 is a term.
        if (testo.AsSpan(inizio..cifre) is [.., '+', ' '])
            return null;

        // The digits must come from one place only: x^-2 and x^-², but neither x^-y nor x^2².
        var ha_le_cifre = (cifre < fine) != Segue_un_esponente(testo, fine);
        return ha_le_cifre && !Il_numero_prosegue(testo, fine)
            ? Con_esponente(testo, da, fine, testo[inizio..fine])
            : null;
    }

    // x^(-2) → x⁻². Only a lone whole number loses its brackets: 2^(3-1) is not 2³-1.
    private static string? Alzo_l_esponente_tra_parentesi(string testo, int i)
    {
        var inizio = testo.Salto_gli_spazi(i + 1) + 1;
        var (cifre, fine) = Intero_con_segno(testo, inizio);
        if (cifre == fine || !testo.Carattere_dopo(fine - 1).VornIsParentesiChiusa())
            return null;

        var dopo = testo.Salto_gli_spazi(fine) + 1;
        return Segue_un_esponente(testo, dopo) ? null : Con_esponente(testo, i, dopo, testo[inizio..fine]);
    }

    private static (int Cifre, int Fine) Intero_con_segno(string testo, int inizio)
    {
        var cifre = testo.Salto(inizio, c => c is '+' or '-' || char.IsWhiteSpace(c));
        return (cifre, testo.Salto(cifre, Vorn_Linq.VornIsNumero));
    }

    // 2^2√3 → 2²(√3): right before the root, the exponent would read as its index.
    private static string Con_esponente(string testo, int inizio, int fine, string numero)
    {
        var esponente = Operazioni_estetica.Trasformo_numeri_in_esponenti(numero.Trim());
        if (!Radice_dopo_una_base(testo, inizio, fine))
            return testo.Sostituisco(inizio, fine - 1, esponente);

        var fine_della_radice = new Operandi(testo).Fine_dell_atomo_con_segno(fine);
        return $"{testo[..inizio]}{esponente}({testo[fine..fine_della_radice]}){testo[fine_della_radice..]}";
    }

    private static bool Radice_dopo_una_base(string testo, int fine_della_base, int posizione) =>
        testo.Segno_di_radice(testo.Salto_gli_spazi(posizione)) >= 0
        && new Operandi(testo).Segue_un_operando(fine_della_base);

    private static bool Segue_un_esponente(string testo, int posizione) =>
        testo.Carattere_dopo(posizione - 1).VornIsPotenza()
        && testo.Segno_di_radice(testo.Salto_gli_spazi(posizione)) < 0;

    private static bool Il_numero_prosegue(string testo, int fine) =>
        testo.AsSpan(fine) is ['.', var decimale, ..] && Lettura.È_cifra(decimale);

    // 3^√8 → ³√8, unless the digit is only the last of a number.
    private static string? Leggo_l_indice(string testo, int i)
    {
        var segno = testo.Salto_gli_spazi(i + 1);
        if (testo.Carattere_dopo(i) is not ('^' or '_') || testo.Carattere_dopo(segno) != '√'
            || testo.AsSpan(0, i) is [.., (>= '0' and <= '9') or '.'])
            return null;

        // The blank keeps the index from reading as an exponent: (x)2^√9 → (x) ²√9.
        var prima = testo.AsSpan(0, i) is [.., not ' '] && new Operandi(testo).Segue_un_operando(i) ? " " : "";
        var indice = Operazioni_estetica.Trasformo_numeri_in_esponenti(testo[i..(i + 1)]);
        return testo[..i] + prima + indice + testo[(segno + 1)..].TrimStart();
    }

    // 2|a|/b → 2(|a|)/b
    private static string? Racchiudo_il_valore_assoluto_diviso(string testo, int i) =>
        testo.AsSpan(i + 1) is ['/', ..] && new Operandi(testo).Compagno(i) is >= 0 and var apertura && apertura < i
            ? testo.Sostituisco(apertura, i, $"({testo[apertura..(i + 1)]})")
            : null;

    // (2).(3) → (2)∙(3); x.3, |2|.3, 3!.2 → x∙3, |2|∙3, 3!∙2; .5 → 0.5; 5. → 5. Only after a number can a point be
    // a decimal point; but 0.(3) is how many books write a repeating decimal.
    private static string? Leggo_il_punto(string testo, int i)
    {
        var (prima, dopo) = (testo.Carattere_prima(i), testo.Carattere_dopo(i));
        if (prima.VornIsNumero() && Sole_cifre_tra_parentesi(testo, i + 1))
            return null;

        var dopo_un_fattore = !prima.VornIsNumero() && new Operandi(testo).Segue_un_operando(i);
        if (dopo_un_fattore || dopo.VornIsParentesiAperta() || dopo.VornIsPotenza())
            return testo.Sostituisco(i, i, "∙");

        return (prima.VornIsNumero(), Lettura.È_cifra(dopo)) switch
        {
            (false, true) => testo.Insert(i, "0"),
            (true, false) => testo.Remove(i, 1),
            // Left as a point, the product sign of x.√4 would become the decimal point of x.2.
            (false, false) => testo.Sostituisco(i, i, "∙"),
            _ => null,
        };
    }

    private static bool Sole_cifre_tra_parentesi(string testo, int inizio) =>
        testo.AsSpan(inizio) is ['(', .. var resto] && resto.TrimStart(Vorn_Linq.Cifre) is [')', ..];
}
