/*
 * Command line for baking art and sound into a content folder and for viewing the result. The root
 * command and `bake` both run the local `Bake`, which returns 0 on success and 1 otherwise.
 * `sheet` runs the same bake first, then hands the baked folder to `ContactSheet.Write`. The
 * returned code becomes the process's exit code.
 */
using System.CommandLine;
using Quorvex.Content.Baking;
using Quorvex.Content.Sheet;

var rootOption = new Option<DirectoryInfo>("--root")
{
    Description = "The repository: the folder holding art/ and sound/",
    DefaultValueFactory = _ => new DirectoryInfo(Directory.GetCurrentDirectory()),
};
var outOption = new Option<DirectoryInfo?>("--out") { Description = "Where the content goes (default: content/ in the repository)" };

var bake = new Command("bake", "Bake art/ and sound/ into content/ (the default)");
var root = new RootCommand("Bakes the game's art and sound into the content folder the game loads.");
// Both commands share the same option objects, so one action reads either command's values. The
// root has its own action, which is why running with no subcommand still bakes.
foreach (var command in new Command[] { root, bake })
{
    command.Options.Add(rootOption);
    command.Options.Add(outOption);
    command.SetAction(result => Bake(result.GetValue(rootOption)!, result.GetValue(outOption)));
}
root.Subcommands.Add(bake);

var sheetFile = new Argument<FileInfo>("OUT.png") { Description = "The contact sheet to write" };
var only = new Option<string?>("--only") { Description = "Only pictures whose content path starts with this" };
var zoom = new Option<float>("--zoom") { Description = "Show pictures this many times their game size", DefaultValueFactory = _ => 1f };
var pivots = new Option<bool>("--pivots") { Description = "Mark each picture's pivot and nine-slice border" };
var sheet = new Command("sheet", "Bake, then lay every picture out on one page at its game size, to look at");
sheet.Arguments.Add(sheetFile);
sheet.Options.Add(rootOption);
sheet.Options.Add(outOption);
sheet.Options.Add(only);
sheet.Options.Add(zoom);
sheet.Options.Add(pivots);
sheet.SetAction(result =>
{
    var repo = result.GetValue(rootOption)!;
    var content = result.GetValue(outOption);
    var code = Bake(repo, content);
    // A failed bake ends here with its own code, and no sheet is written from incomplete content.
    if (code != 0)
        return code;
    // Must resolve to the same folder as the default inside `Bake`, or the sheet would show
    // pictures other than those just baked.
    var dir = content?.FullName ?? Path.Combine(repo.FullName, "content");
    var file = result.GetValue(sheetFile)!;
    var count = ContactSheet.Write(dir, file.FullName, Path.Combine(repo.FullName, ContentBuilder.FontPath),
        result.GetValue(only), result.GetValue(zoom), result.GetValue(pivots));
    Console.WriteLine($"{file.FullName}: {count} pictures");
    return 0;
});
root.Subcommands.Add(sheet);

return root.Parse(args).Invoke();

static int Bake(DirectoryInfo repo, DirectoryInfo? content)
{
    var builder = new ContentBuilder(repo.FullName, content?.FullName ?? Path.Combine(repo.FullName, "content"));
    var report = builder.Run();
    // Written as compilers write them, so a build lists each broken file as an error of its own.
    foreach (var error in report.Errors)
        Console.Error.WriteLine($"{error.File}: error QC0001: {error.Reason}");
    Console.WriteLine($"content: {report}");
    // Errors were already printed one by one; the exit code is what tells a calling build or
    // script that the bake failed.
    return report.Succeeded ? 0 : 1;
}
