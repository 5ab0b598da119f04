/*
 * Translates markup token by token, appending the plain form of each to a StringBuilder. What a
 * token means depends on three pieces of state: the role expected of the next argument, the roles
 * of the groups still open, and whether a root's index is being read. Commands set the expected
 * role, Open moves it onto the stack, and Close takes it off and may set the role of the argument
 * that follows. Ordinary characters go through Write, which consults this state. An instance
 * serves one formula, since nothing resets it.
 */
using System.Text;

namespace Vornedo.Desktop;

/// <summary>
/// A formula as a line of ordinary text, for screen readers and for when it cannot be typeset:
/// \cfrac{x + 1}{2} → (x + 1)/2. One pass without recursion, so it takes any markup, however deep or broken.
/// </summary>
internal sealed class PlainFormula
{
    /// <summary>What a group in braces is the argument of.</summary>
    private enum Role { None, Numerator, Operand, Exponent, Subscript, Period, Environment, Hidden }

    private readonly StringBuilder text = new();
    /// <summary>
    /// Bracketed records whether Open wrote a "(", so that Close writes the matching ")" only then.
    /// </summary>
    private readonly Stack<(Role Role, bool Bracketed)> groups = [];
    private Role expected;
    private bool inRootIndex;

    public static string Of(string markup)
    {
        var body = Markup.Body(markup);
        var formula = new PlainFormula();
        foreach (var match in Markup.Token().EnumerateMatches(body))
            formula.Read(body.AsSpan(match.Index, match.Length), body.AsSpan(match.Index + match.Length));
        // A row end after the last row leaves a semicolon, which is trimmed here along with the
        // blanks.
        return formula.text.ToString().Trim(' ', ';');
    }

    private void Read(ReadOnlySpan<char> token, ReadOnlySpan<char> rest)
    {
        switch (token)
        {
            case "{": Open(rest); break;
            case "}": Close(); break;
            case "^": expected = Role.Exponent; break;
            case "_": expected = Role.Subscript; break;
            case "[" when inRootIndex: break;
            case "]" when inRootIndex: WriteRootSign(); break;
            case "&" or "$": WriteBlank(); break;
            // A lone backslash at the end of the markup comes here too. The name after it is
            // empty, so it matches no command and writes nothing.
            case ['\\', ..]: ReadCommand(token, rest); break;
            case [var first, ..] when char.IsWhiteSpace(first): WriteBlank(); break;
            default: Write(token[0]); break;
        }
    }

    private void ReadCommand(ReadOnlySpan<char> command, ReadOnlySpan<char> rest)
    {
        switch (command[1..])
        {
            case "cfrac" or "frac": expected = Role.Numerator; break;
            // The index is written before the root sign, so the sign has to wait for the "]".
            // Until then Write treats each character as an exponent.
            case "sqrt" when rest is ['[', ..]: inRootIndex = true; break;
            case "sqrt": WriteRootSign(); break;
            case "overline": expected = Role.Period; break;
            case "begin": expected = Role.Environment; break;
            case "end": expected = Role.Hidden; break;
            case "hnot": text.Append('✗'); break;
            // In a doubled row end the first pair sees another backslash behind it and writes
            // nothing, so the two give one semicolon.
            case "\\" when !rest.StartsWith('\\'): WriteClosing(';'); break;
            case "}": WriteClosing('}'); break;
            case "{" or "%": text.Append(command[1]); break;
            case "," or ":" or ";" or " " or "quad" or "qquad": WriteBlank(); break;
            case "sin" or "cos" or "arcsin" or "arccos": text.Append(command[1..]); break;
            default: WriteSign(command); break;
        }
    }

    private void Open(ReadOnlySpan<char> rest)
    {
        // \cfrac{x + 1}{12} becomes (x + 1)/12: the numerator holds more than one operand, the
        // denominator a single number. An empty group gets no brackets either.
        var bracketed = expected is Role.Numerator or Role.Operand && !StartsWithLoneOperand(rest);
        if (bracketed)
            text.Append('(');
        groups.Push((expected, bracketed));
        expected = Role.None;
    }

    private void Close()
    {
        // A closing brace without an opening one is passed over, so broken markup still yields
        // text.
        if (!groups.TryPop(out var group))
            return;
        if (group.Bracketed)
            WriteClosing(')');
        if (group.Role == Role.Numerator)
            text.Append('/');
        // The group just closed decides what the next one is: a denominator follows a numerator,
        // and a column pattern follows an environment's name.
        expected = group.Role switch
        {
            Role.Numerator => Role.Operand,
            Role.Environment => Role.Hidden, // the column pattern
            _ => Role.None,
        };
    }

    /// <summary>Whether the group holds one number or one letter, and so reads right without brackets.</summary>
    private static bool StartsWithLoneOperand(ReadOnlySpan<char> rest) =>
        rest.TrimStart("0123456789.") is ['}', ..] || (rest is [var letter, '}', ..] && char.IsLetter(letter));

    private void Write(char character)
    {
        // A root's index comes first, then an argument without braces, then the innermost group.
        // An expected role lasts for one character: in x^2y only the 2 is raised, while in x^{23}
        // both digits take their role from the group.
        var role = inRootIndex ? Role.Exponent
            : expected is Role.Exponent or Role.Subscript ? expected
            : groups.TryPeek(out var group) ? group.Role
            : Role.None;
        expected = Role.None;
        switch (role)
        {
            case Role.Exponent: text.Append($"{character}".Traslittero("0123456789+-", Vorn_Linq.Potenze)); break;
            case Role.Subscript: text.Append($"{character}".Traslittero("0123456789", "₀₁₂₃₄₅₆₇₈₉")); break;
            // U+0305 is a combining overline, which belongs to the character before it, so it has
            // to be appended second.
            case Role.Period: text.Append(character).Append('\u0305'); break;
            case Role.Environment or Role.Hidden: break;
            case var _ when character is ')' or ']': WriteClosing(character); break;
            default: text.Append(character); break;
        }
    }

    private void WriteRootSign()
    {
        text.Append('√');
        inRootIndex = false;
        expected = Role.Operand;
    }

    private void WriteSign(ReadOnlySpan<char> command)
    {
        // Reads the table from command to sign, the reverse of Markup.Adapt: \pm gives ±. A
        // command that is not in it, such as \left, writes nothing.
        foreach (var sign in Markup.Signs)
        {
            if (command.SequenceEqual(sign.Command))
                text.Append(sign.Sign);
        }
    }

    private void WriteBlank()
    {
        // An empty text does not match, so no blank is written at the start, nor a second one
        // after a blank.
        if (text is [.., not (' ' or '(' or '[' or '{')])
            text.Append(' ');
    }

    private void WriteClosing(char sign)
    {
        // Taking off one blank is enough, as WriteBlank does not put two in a row: "x )" becomes
        // "x)".
        if (text is [.., ' '])
            text.Length--;
        text.Append(sign);
    }
}
