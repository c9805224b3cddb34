using System.Security.Cryptography;
using System.Text;

namespace Norvalink.Saves;

/// <summary>
/// Turns identifiers and remote paths into names inside the data folder. Every character that could
/// climb out of a folder, hide a file or confuse a file system is escaped, so no input reaches outside.
/// </summary>
internal static class SafeNames
{
    // Long names are cut and tagged with a hash so that they stay unique and within file-name limits.
    private const int kMaxLength = 96;

    /// <summary>One path segment for any text: letters, digits, '-', '_' and inner dots stay; the rest is %XX.</summary>
    public static string Segment(string text)
    {
        var name = new StringBuilder(text.Length + 1);
        name.Append('~');
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            bool plain = char.IsAsciiLetterOrDigit(c) || c is '-' or '_' || (c == '.' && i > 0);
            if (plain)
            {
                name.Append(c);
            }
            else
            {
                foreach (byte b in Encoding.UTF8.GetBytes(text.Substring(i, char.IsSurrogatePair(text, i) ? 2 : 1)))
                {
                    name.Append('%').Append(b.ToString("X2"));
                }

                if (char.IsSurrogatePair(text, i))
                {
                    i++;
                }
            }
        }

        return name.Length <= kMaxLength ? name.ToString() : Shortened(name.ToString());
    }

    /// <summary>Whether the full path lies inside the folder, as a last check before any file is touched.</summary>
    public static bool IsInside(string folder, string path)
    {
        var root = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        return Path.GetFullPath(path).StartsWith(root, StringComparison.Ordinal);
    }

    private static string Shortened(string name)
    {
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(name)))[..16];
        return name[..(kMaxLength - 17)] + "#" + hash;
    }
}
