using Norvalink.Saves;

namespace SixthTackle.FrontEnd.Tests.Flow;

public sealed class DataFolderClaimTests
{
    // The program claims its data folder before the framework, which is handed the same path ending in a slash.
    [Fact]
    public void TheFrameworkSharesTheProgramsClaimWhateverSlashEndsThePath()
    {
        var folder = Directory.CreateTempSubdirectory("sixth-tackle-claim-").FullName;
        using (var program = FolderClaim.TryClaim(folder))
        using (var framework = FolderClaim.TryClaim(folder + "/"))
        {
            Assert.True(program.IsHeld && framework.IsHeld);
        }

        Directory.Delete(folder, recursive: true);
    }
}
