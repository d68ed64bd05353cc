/*
 * Turns C# source text into a list of string literals with their line and preceding code, which
 * the lints search for asset names and text keys. SourceLiterals.In starts a Scanner at the top of
 * the text. Its Code method walks ordinary code and hands strings to StringOrWord, which calls
 * Code again for each hole of an interpolated string. The scanning methods take an index and
 * return the one where scanning resumes, and all finds go into one shared list.
 */
using System.Text;

namespace Hexmarch.Game.Tests.Lint;

/// <summary>A plain string literal in the game's code, with where it stands and the code just before it.</summary>
public sealed record SourceLiteral(string Text, string File, int Line, string CodeBefore)
{
    public string Where => $"{File}:{Line}";

    /// <summary>True when the literal is the first argument of a call to one of these methods.</summary>
    public bool IsFirstArgumentOf(params string[] methods)
    {
        // For "texts.GetLocalizedValue (" the bracket and spaces are cut, and the method name is
        // preceded by a dot, so it matches. In "OtherGetLocalizedValue(" the name is preceded by a
        // letter, so it does not. The length test comes first because there is no preceding
        // character when the name is all there is.
        var before = CodeBefore.TrimEnd();
        if (!before.EndsWith('(')) return false;
        before = before[..^1].TrimEnd();
        return methods.Any(method => before.EndsWith(method, StringComparison.Ordinal)
            && (before.Length == method.Length || !(char.IsLetterOrDigit(before[^(method.Length + 1)]) || before[^(method.Length + 1)] == '_')));
    }
}

/// <summary>
/// Finds the string literals of C# sources, skipping comments and characters. Interpolated strings are
/// not names (their holes are searched, since a call in a hole can name a key); raw strings are skipped.
/// </summary>
public static class SourceLiterals
{
    public static IEnumerable<SourceLiteral> InGameCode() =>
        RepositoryFiles.GameSources().SelectMany(file => In(File.ReadAllText(file), RepositoryFiles.Relative(file)));

    public static List<SourceLiteral> In(string source, string fileName)
    {
        var found = new List<SourceLiteral>();
        new Scanner(source, fileName, found).Code(0, stopAtBrace: false);
        return found;
    }

    sealed class Scanner(string source, string fileName, List<SourceLiteral> found)
    {
        /// <summary>
        /// Past the end this gives a null character, so callers can look ahead without checking
        /// bounds.
        /// </summary>
        char At(int i) => i < source.Length ? source[i] : '\0';

        /// <summary>
        /// With stopAtBrace, scanning begins just inside a hole and returns the index after its
        /// closing brace. Depth counts braces opened within the hole, so those of an object
        /// initializer do not end it early.
        /// </summary>
        public int Code(int i, bool stopAtBrace)
        {
            var depth = 0;
            while (i < source.Length)
            {
                var c = source[i];
                if (c == '/' && At(i + 1) == '/') i = SkipPast(i, "\n");
                else if (c == '/' && At(i + 1) == '*') i = SkipPast(i + 2, "*/");
                else if (c == '\'') i = Character(i);
                else if (c is '"' or '$' or '@') i = StringOrWord(i);
                else if (c == '{') { depth++; i++; }
                else if (c == '}')
                {
                    if (stopAtBrace && depth == 0) return i + 1;
                    depth--;
                    i++;
                }
                else i++;
            }
            return i;
        }

        int SkipPast(int i, string end)
        {
            // A comment or raw string that is never closed runs to the end of the source.
            var at = source.IndexOf(end, i, StringComparison.Ordinal);
            return at < 0 ? source.Length : at + end.Length;
        }

        int Character(int i)
        {
            // A backslash skips two characters, so the quote in '\'' does not end the literal. A
            // line break ends the search, which limits the damage of a stray quote.
            i++;
            while (i < source.Length && source[i] != '\'' && source[i] != '\n') i += source[i] == '\\' ? 2 : 1;
            return i + 1;
        }

        int StringOrWord(int start)
        {
            int i = start, dollars = 0;
            var verbatim = false;
            while (At(i) is '$' or '@')
            {
                if (At(i) == '@') verbatim = true;
                else dollars++;
                i++;
            }
            if (At(i) != '"') return Math.Max(i, start + 1);

            var quotes = 0;
            while (At(i + quotes) == '"') quotes++;
            if (quotes >= 3)
            {
                // A raw string closes with as many quotes as opened it, so shorter runs of quotes
                // inside are passed over.
                var delimiter = new string('"', quotes);
                return SkipPast(i + quotes, delimiter);
            }
            if (quotes == 2 && !verbatim)
            {
                if (dollars == 0) Add("", start);
                return i + 2;
            }

            var text = new StringBuilder();
            i++;
            while (i < source.Length)
            {
                var c = source[i];
                if (c == '"')
                {
                    if (verbatim && At(i + 1) == '"') { text.Append('"'); i += 2; continue; }
                    i++;
                    break;
                }
                if (dollars > 0 && c == '{')
                {
                    // A doubled brace is literal text, and it can be dropped because the text of
                    // an interpolated string is not recorded.
                    if (At(i + 1) == '{') { i += 2; continue; }
                    i = Code(i + 1, stopAtBrace: true);
                    continue;
                }
                if (c == '\\' && !verbatim)
                {
                    text.Append(Unescape(At(i + 1)));
                    i += 2;
                    continue;
                }
                // A string that is not verbatim cannot cross a line, so an unclosed one stops here
                // instead of swallowing the code after it.
                if (c == '\n' && !verbatim) break;
                text.Append(c);
                i++;
            }
            // Start lies before any @ prefix, so the recorded context ends with the opening
            // bracket that IsFirstArgumentOf looks for.
            if (dollars == 0) Add(text.ToString(), start);
            return i;
        }

        static char Unescape(char c) => c switch
        {
            'n' => '\n',
            't' => '\t',
            'r' => '\r',
            '0' => '\0',
            _ => c,
        };

        void Add(string text, int start)
        {
            // Lines count from 1, and only breaks before the literal are counted, so a literal of
            // several lines is placed at its first.
            var line = 1;
            for (var i = 0; i < start; i++) line += source[i] == '\n' ? 1 : 0;
            // A little context is enough to see the call a literal is passed to.
            var from = Math.Max(0, start - 200);
            found.Add(new SourceLiteral(text, fileName, line, source[from..start]));
        }
    }
}
