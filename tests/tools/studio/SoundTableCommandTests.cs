/*
 * Runs the sound table command in process against a loopback server that stands in for the sheet's
 * web app. Each case works on a temporary copy of the repository's home table. Uploads, downloads
 * and failures are judged by the exit code, the requests that the server kept and the text left in
 * the file.
 */
using OvenBake.Dev.Studio;
using Varnik.Module.Sound;

namespace OvenBake.Tests;

public sealed class SoundTableCommandTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly string _file = Path.Combine(Directory.CreateTempSubdirectory().FullName, "home.json");
    private readonly string _table = File.ReadAllText(Repository.PathOf("assets/sound_tables/home.json"));

    public SoundTableCommandTests() => File.WriteAllText(_file, _table);

    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(Path.GetDirectoryName(_file)!, recursive: true);
    }

    [Fact]
    public void A_table_goes_up_and_comes_down_unchanged()
    {
        // A download is answered with the body of the first request, so the upload has to run
        // first for the table to come back.
        _server.On("/app", request => Answer.Json(request.Method == "POST" ? "{}" : _server.Requests[0].Body));
        Assert.Equal(0, Run("upload"));
        // With the file gone, the download has to write it anew, or the comparison below could
        // pass on the old copy.
        File.Delete(_file);
        Assert.Equal(0, Run("download"));

        Assert.Equal(_table, File.ReadAllText(_file));
        Assert.Equal("application/json", _server.Requests[0].Headers["Content-Type"]);
        // The sheet name arrives escaped, and abc123 is what stands between the document prefix
        // and /edit in the sheet's address.
        Assert.All(_server.Requests, request =>
            Assert.Equal("/app?sheetName=R%26D%20%231&category1=&category2=&sheetId=abc123", request.Path));
        Assert.Equal(0, Run("find-audio"));
    }

    [Fact]
    public void A_download_drops_unusable_rows_and_find_audio_names_what_is_missing()
    {
        // Only the first row survives, without its extra field: bgm is in the wrong case, 1 is a
        // number in place of a name, and the last row has no key.
        _server.On("/app", Answer.Json("""
            {"datas":[{"key":"a","type":"UI","other":1},{"key":"b","type":"bgm"},{"key":"c","type":"1"},{"type":"UI"}]}
            """));
        Assert.Equal(0, Run("download"));
        Assert.Equal([new SoundSheetRow { key = "a", type = "UI" }], SoundSheet.FromJson(File.ReadAllText(_file))!.datas);
        Assert.Equal(1, Run("find-audio"));
    }

    [Theory]
    [InlineData("download", """{"datas":[]}""", 500)]
    [InlineData("download", """{"error":"no such sheet"}""", 200)]
    [InlineData("download", """{"datas":null}""", 200)]
    [InlineData("download", """{"datas":[{"key":"a","type":"UI"},{"delay":"soon"}]}""", 200)]
    [InlineData("download", "[]", 200)]
    [InlineData("download", null, 0)]
    [InlineData("upload", "{}", 403)]
    [InlineData("upload", "", 200)]
    [InlineData("upload", null, 0)]
    public void A_failure_is_reported_and_leaves_the_file_alone(string operation, string? body, int status)
    {
        _server.On("/app", body is null ? Answer.HangUp : Answer.Json(body, status));
        Assert.Equal(1, Run(operation));
        // Shows that the command got as far as the server, so the exit code is not due to
        // arguments refused beforehand.
        Assert.NotEmpty(_server.Requests);
        Assert.Equal(_table, File.ReadAllText(_file));
    }

    private int Run(string operation) => SoundTableCommand.Create().Parse(
    [
        operation, _file, "--app-url", _server.Address + "/app", "--sheet", "R&D #1",
        "--sheet-url", "https://sheets.invalid/d/abc123/edit", "--document-prefix", "https://sheets.invalid/d/",
    ]).Invoke(new() { Output = TextWriter.Null, Error = TextWriter.Null });
}
