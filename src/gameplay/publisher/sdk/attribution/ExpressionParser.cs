/*
 * Decides whether a condition holds for a set of named values. EvaluateExpression draws tokens
 * from ToPostfix, which puts operands before their operator, and works them off on a stack:
 * ValueOf turns words into values and Apply combines two of them. ToPostfix runs lazily inside
 * that loop, so what it throws on an unmatched closing bracket also ends in the catch. Nothing is
 * kept between calls.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace HalvorixSDK;

/// <summary>Evaluates the service's conditions, such as <c>level >= 10 &amp;&amp; !newSession</c>.</summary>
public static partial class ExpressionParser
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// A higher number binds tighter. Brackets are absent, so GetValueOrDefault gives them 0 and no
    /// operator pops past an opening one.
    /// </summary>
    private static readonly Dictionary<string, int> Precedence = new()
    {
        ["||"] = 1,
        ["&&"] = 2,
        ["=="] = 3,
        ["!="] = 3,
        ["<"] = 4,
        [">"] = 4,
        ["<="] = 4,
        [">="] = 4,
        ["!"] = 5,
    };

    // A quoted text, a bracket, an operator of one or two characters, or a word.
    [GeneratedRegex("""
        "[^"]*"|[()]|[!&=<>|]{1,2}|[^\s"()!&=<>|]+|"
        """)]
    private static partial Regex Token { get; }

    /// <summary>A condition that is malformed, or names a value that the context lacks, is false.</summary>
    public static bool EvaluateExpression(IReadOnlyDictionary<string, object> context, string? expression)
    {
        try
        {
            var values = new Stack<object>();
            foreach (var token in ToPostfix(expression ?? ""))
            {
                // This operator takes one operand, so it is handled before those that pop two. For
                // these the right operand lies on top and is popped first, as named arguments run
                // in the order written.
                if (token == "!")
                    values.Push(!IsTrue(values.Pop()));
                else if (Precedence.ContainsKey(token))
                    values.Push(Apply(token, right: values.Pop(), left: values.Pop()));
                else
                    values.Push(ValueOf(token, context));
            }

            // An empty expression leaves no value, and two words without an operator leave two;
            // both give false.
            return values.Count == 1 && IsTrue(values.Pop());
        }
        catch (Exception failure) when (
            failure is InvalidOperationException or KeyNotFoundException or FormatException or OverflowException)
        {
            return false;
        }
    }

    /// <summary>
    /// With level 12 and newSession false, level &gt;= 10 &amp;&amp; !newSession becomes level 10
    /// &gt;= newSession ! &amp;&amp;, which works off to true.
    /// </summary>
    private static IEnumerable<string> ToPostfix(string expression)
    {
        var waiting = new Stack<string>();
        foreach (var token in Token.Matches(expression).Select(match => match.Value))
        {
            if (token == "(")
            {
                waiting.Push(token);
            }
            else if (token == ")")
            {
                while (waiting.Pop() is not "(" and var inner)
                    yield return inner;
            }
            else if (Precedence.TryGetValue(token, out var precedence))
            {
                while (waiting.TryPeek(out var top) && Precedence.GetValueOrDefault(top) >= precedence)
                    yield return waiting.Pop();
                waiting.Push(token);
            }
            else
            {
                yield return token;
            }
        }

        // An unclosed bracket comes out here too and is then looked up as a name, which makes the
        // condition false.
        while (waiting.TryPop(out var rest))
            yield return rest;
    }

    // Every number becomes a decimal, so that kinds mix and a revenue of 0.1f equals the 0.1 of a condition.
    private static object ValueOf(string token, IReadOnlyDictionary<string, object> context) => token switch
    {
        ['"', .. var text, '"'] => text,
        "true" or "false" => token == "true",
        _ when decimal.TryParse(token, NumberStyles.Float, Invariant, out var number) => number,
        _ when context[token] is int or long or float or double => Convert.ToDecimal(context[token], Invariant),
        _ => context[token],
    };

    /// <summary>
    /// Both sides are converted even if the left one decides, so true || "abc" throws in IsTrue and
    /// the whole condition is false. Only &gt;= reaches the last case.
    /// </summary>
    private static bool Apply(string operation, object left, object right) => operation switch
    {
        "||" => IsTrue(left) | IsTrue(right),
        "&&" => IsTrue(left) & IsTrue(right),
        "==" => left.Equals(right),
        "!=" => !left.Equals(right),
        "<" => Compare(left, right) < 0,
        ">" => Compare(left, right) > 0,
        "<=" => Compare(left, right) <= 0,
        _ => Compare(left, right) >= 0,
    };

    private static bool IsTrue(object value) => Convert.ToBoolean(value, Invariant);

    /// <summary>
    /// Two decimals compare as numbers, so 9 is below 10; texts and mixed kinds compare as text,
    /// where "9" comes after "10".
    /// </summary>
    private static int Compare(object left, object right) =>
        left is IComparable comparable and not string && left.GetType() == right.GetType()
            ? comparable.CompareTo(right)
            : string.CompareOrdinal(Convert.ToString(left, Invariant), Convert.ToString(right, Invariant));
}
