/*
 * Feeds GameDataFile.TryRead input that is not a usable record and checks how it is refused.
 * HostileFiles makes the byte arrays by name, and each row of Cases adds words the reason must
 * hold, so a file turned away for the wrong cause fails too. EndlessStream covers the stream
 * overload, where no length is known in advance, and counts the bytes it hands out.
 */
namespace Skyport.Game.Tests.Save;

public sealed class UnreadableSaveTests
{
    // The file, and words its reason must hold.
    public static TheoryData<string, string> Cases => new()
    {
        { "empty", "empty" },
        { "one byte", "no NRBF header" },
        { "header only", "truncated" },
        { "truncated at 40", "truncated" },
        { "truncated at half", "truncated" },
        { "truncated by one byte", "truncated" },
        { "random bytes", "no NRBF header" },
        { "random bytes after a header", "damaged" },
        { "too big to be a record", "over 1048576 bytes" },
        { "a list as root", "not a GameData" },
        { "a string as root", "not a GameData" },
        { "another game's class as root", "PlayerProgress, not a GameData" },
        { "a GameData of none of our members", "none of the record's members" },
        { "an int member holding text", "GameData.Money is not an int" },
        { "a bool member holding an int", "GameData.isFirstLaunch is not a bool" },
        { "a list of the wrong element type", "GameData.UnlockFlights is not a list of System.Boolean" },
        { "a record list of the wrong record class", "GameData.ChekInUpgradeVOs is not a list of CheckInUpgradeVO" },
        { "a check-in list holding a taxi record", "GameData.ChekInUpgradeVOs[0] is not a CheckInUpgradeVO" },
        { "the taxi record pointing back at the root", "GameData.TaxiVOMain is not a TaxiVO" },
        { "a list claiming 2^31-1 entries", "claims 2147483647 entries" },
        { "a list claiming more entries than its array", "claims 4 entries but holds 3" },
        { "a list of negative size", "no valid size" },
        { "a list whose array has 70000 slots", "70000 slots" },
        { "a primitive array of length 2^31-1", "damaged" },
        { "a record array of 2^31-1 nulls", "damaged" },
        { "an object array holding itself", "not a GameData" },
        { "arrays nested 100000 deep", "not a GameData" },
    };

    [Theory, MemberData(nameof(Cases))]
    public void A_file_that_is_not_a_readable_record_is_refused_with_a_one_line_reason(string file, string reasonHolds)
    {
        bool ok = GameDataFile.TryRead(HostileFiles.Make(file), out GameData? data, out string reason);

        Assert.False(ok);
        Assert.Null(data);
        Assert.Contains(reasonHolds, reason, StringComparison.Ordinal);
        // The reason has to stay on one line, even when it includes names taken from the file.
        Assert.DoesNotContain('\n', reason);
    }

    [Fact]
    public void An_endless_stream_is_refused_after_reading_no_more_than_the_size_limit()
    {
        var stream = new EndlessStream();

        Assert.False(GameDataFile.TryRead(stream, out _, out string reason));
        Assert.Contains("over", reason, StringComparison.Ordinal);
        // One byte past the limit, 1,048,577 in all, is enough to know the input is too big. As
        // the stream serves whatever it is asked for, this also fails if the reader requests a
        // larger block.
        Assert.Equal(GameDataFile.MaxFileBytes + 1, stream.Served);
    }

    // A header, then zeros forever.
    sealed class EndlessStream : Stream
    {
        /// <summary>
        /// The same 17 bytes that HostileFiles.Raw writes as a header, so the stream looks like a
        /// save at its start.
        /// </summary>
        static readonly byte[] s_header = [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0];

        public long Served { get; private set; }

        public override int Read(byte[] buffer, int offset, int count)
        {
            // Served + i is the position in the whole stream, so the header comes out right
            // however the reads are split: with 10 bytes served, a read of 20 gets header bytes 10
            // to 16 and then 13 zeros.
            for (int i = 0; i < count; i++) buffer[offset + i] = Served + i < s_header.Length ? s_header[Served + i] : (byte)0;
            // Raised only after the loop, which needs the old value. Returning the full count
            // means that a read of one byte or more never signals the end.
            Served += count;
            return count;
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        /// <summary>
        /// Throws, so a reader cannot learn the size beforehand and has to count what it reads.
        /// </summary>
        public override long Length => throw new NotSupportedException();
        public override long Position { get => Served; set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
