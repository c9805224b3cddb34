using SixthTackle.Engine.Storage;

namespace SixthTackle.Engine.Tests.Storage;

public sealed class SaveTypeNameTests
{
    public sealed class Outer<T>
    {
        public sealed class Inner;
    }

    public static TheoryData<Type, string> Names() => new()
    {
        { typeof(Row), "Row" },
        { typeof(Stage<Row>), "Stage<Row>" },
        { typeof(Outer<Row>.Inner), "SaveTypeNameTests+Outer+Inner<Row>" },
        { typeof(Dictionary<string, int[,]>), "Dictionary<String,Int32[,]>" },
        { typeof(TournamentKind?), "Nullable<TournamentKind>" },
    };

    /// <summary>Names are what old saves are read by: no namespace, assembly or version may creep in.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void NamesAreShortAndStable(Type type, string expected) => Assert.Equal(expected, SaveTypeName.Of(type));
}
