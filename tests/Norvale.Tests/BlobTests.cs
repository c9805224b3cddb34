/*
 * Pins down what KRKeyedDataBlob promises its callers: typed items stored under string keys, a
 * caller's default for a missing key, a fixed text form, checked key indexes and storage in a
 * file. Each test opens a FrameworkRun before it creates a blob. The file test restarts that run
 * and reads with a new blob object, so its values can only come from what was written.
 */
using Norvale.Core.Types;

namespace Norvale.Tests;

/// <summary>The keyed data blob: items of every kind, defaults, key order, the text form and file blobs.</summary>
public sealed class BlobTests
{
    [Fact]
    public void A_blob_never_written_answers_defaults()
    {
        using var run = new FrameworkRun();
        var blob = new KRKeyedDataBlob();
        var empty = Array.Empty<byte>();

        Assert.Equal(0, blob.ItemCount);
        Assert.False(blob.GetItemExists("anything"));
        Assert.Equal(7, blob.GetItem("anything", 7));
        // A missing array item answers with a copy of the default: equal in content but another
        // object, so changing the result cannot change the caller's array. A null default comes
        // back as null.
        var got = blob.GetItem("anything", empty);
        Assert.Equal(empty, got);
        Assert.NotSame(empty, got);
        Assert.Null(blob.GetItem("anything", (byte[]?)null));
        Assert.Null(blob.GetItem("anything", (string?)null));
        Assert.Equal("KRKeyedDataBlob[]", blob.ToString());
        // An empty blob answers null for index 0, where a blob with items throws for an index
        // outside its range.
        Assert.Null(blob.GetKeyFromIndex(0));
        Assert.Equal(KRKeyedDataBlob.ItemType.Unknown, new KRKeyedDataBlob(0, false).GetItemType("x"));
    }

    [Fact]
    public void Items_of_every_kind_come_back_and_a_second_put_replaces_the_first()
    {
        using var run = new FrameworkRun();
        var blob = new KRKeyedDataBlob();
        // The modify bracket sets the Modifying flag; putting items does not depend on it, as the
        // nested blob below is filled without one.
        blob.EnableModify();
        Assert.True(blob.Modifying);
        blob.PutItem("b", (byte)5);
        blob.PutItem("i", 6);
        blob.PutItem("f", 1.5f);
        blob.PutItem("s", "text");
        blob.PutItem("k", new KRString("string object"));
        blob.PutItem("bytes", new byte[] { 1, 2 });
        // Replaces the array above although the length differs, so the nine puts leave eight
        // items.
        blob.PutItem("bytes", new byte[] { 3, 4, 5 });
        blob.PutItem("ints", new[] { -1, 2 });
        var nested = new KRKeyedDataBlob();
        nested.PutItem("inner", 9);
        blob.PutItem("blob", nested);
        blob.DisableModify();

        Assert.False(blob.Modifying);
        // Ending the bracket keeps the Modified mark; only ClearModified, further down, takes it
        // off.
        Assert.True(blob.Modified);
        Assert.Equal(8, blob.ItemCount);
        Assert.Equal((byte)5, blob.GetItem("b", (byte)0));
        Assert.Equal(6, blob.GetItem("i", 0));
        Assert.Equal(1.5f, blob.GetItem("f", 0f));
        Assert.Equal("text", blob.GetItem("s", ""));
        Assert.Equal("string object", blob.GetItem("k", new KRString("")).Value);
        Assert.Equal([3, 4, 5], blob.GetItem("bytes", Array.Empty<byte>())!);
        Assert.Equal([-1, 2], blob.GetItem("ints", Array.Empty<int>())!);
        Assert.Equal(9, blob.GetItem("blob", new KRKeyedDataBlob()).GetItem("inner", 0));
        Assert.Equal(KRKeyedDataBlob.ItemType.IntArray, blob.GetItemType("ints"));
        blob.ClearModified();
        Assert.False(blob.Modified);
    }

    [Fact]
    public void The_text_form_lists_items_in_key_order()
    {
        using var run = new FrameworkRun();
        var blob = new KRKeyedDataBlob();
        blob.PutItem("a", (byte)5);
        blob.PutItem("b", 6);
        blob.PutItem("c", new KRKeyedDataBlob());
        // The spacing is part of what is checked: the byte has spaces around its equals sign and
        // the integer has none. A nested blob shows no value, and the separator also follows the
        // last item.
        Assert.Equal("KRKeyedDataBlob['a'<byte> = 5, 'b'<integer>=6, 'c'<unknown type>, ]", blob.ToString());
    }

    [Fact]
    public void Keys_by_index_are_range_checked()
    {
        using var run = new FrameworkRun();
        var blob = new KRKeyedDataBlob();
        blob.PutItem("a", 1);
        blob.PutItem("b", 2);
        Assert.Equal("b", blob.GetKeyFromIndex(1));
        // Two items allow indexes 0 and 1, so 2 is the first one past the end, and the message
        // names the allowed range.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => blob.GetKeyFromIndex(2));
        Assert.StartsWith("Value should be in the range 0 - 1 inclusive.", error.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => blob.GetKeyFromIndex(-1));
    }

    [Fact]
    public void A_file_blob_writes_its_file_and_reads_it_back_in_a_later_run()
    {
        using var first = new FrameworkRun();
        var blob = new KRKeyedDataBlob("../options");
        // Before the first write there is no file, which is reported as false and not as an
        // exception.
        Assert.False(blob.ReadFromFile());
        blob.PutItem("volume", 0.5f);
        // The format version is saved with the items, and the later run reads the 3 back.
        blob.DataFormatVersion = 3;
        Assert.True(blob.WriteToFile());

        using var second = first.Restart();
        var again = new KRKeyedDataBlob("../options");
        Assert.True(again.ReadFromFile());
        Assert.Equal(0.5f, again.GetItem("volume", 0f));
        Assert.Equal(3, again.DataFormatVersion);
        Assert.All(Directory.GetFiles(first.Folder, "*", SearchOption.AllDirectories), f => Assert.StartsWith(first.Folder, f));
    }
}
