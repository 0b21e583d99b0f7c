/*
 * Checks a parsed fortress.json and throws at the first broken rule, naming the file and the JSON
 * path of the value. FortressContentLoader.LoadFile runs it straight after reading, which is why
 * FortressTemplateBuilder can use both lists and index the size without null checks. Nothing in
 * the content is changed.
 */
using System.Globalization;
using Gunwall.Art;
using Gunwall.Guns;
using Gunwall.Runtime.Storage;

namespace Gunwall.Fortress;

/// <summary>The rules fortress.json must keep.</summary>
public static class FortressContentValidator
{
    public static void Validate(string file, FortressContent content)
    {
        var steps = content.UpgradeSteps ?? throw ContentValidation.Fail(file, "$.UpgradeSteps", "is missing");
        // Step 0 must exist because UpgradeWall reads its health whenever no bought health is
        // stored.
        if (steps.Length == 0) throw ContentValidation.Fail(file, "$.UpgradeSteps", "must hold at least the starting wall");
        for (int i = 0; i < steps.Length; i++)
        {
            string at = $"$.UpgradeSteps[{Number(i)}]";
            var step = steps[i] ?? throw ContentValidation.Fail(file, at, "is null, expected an object");
            ContentValidation.NotNegative(file, at + ".price", step.price);
            if (step.health < 1) throw ContentValidation.Fail(file, at + ".health", "must be at least 1");
        }
        var looks = content.fortrestLevels ?? throw ContentValidation.Fail(file, "$.fortrestLevels", "is missing");
        // The number of looks need not match the number of steps: Wall and FortressTint clamp the
        // bought step to the last look, so one look is enough.
        if (looks.Length == 0) throw ContentValidation.Fail(file, "$.fortrestLevels", "must hold at least one look");
        for (int i = 0; i < looks.Length; i++)
        {
            string at = $"$.fortrestLevels[{Number(i)}]";
            var look = looks[i] ?? throw ContentValidation.Fail(file, at, "is null, expected an object");
            if (look.look < 0 || look.look >= ArtNames.WallSteps)
                throw ContentValidation.Fail(file, at + ".look", $"must name one of the drawn walls, 0 to {Number(ArtNames.WallSteps - 1)}");
            Colour(file, at + ".tint", look.tint);
        }
        // A missing size passes and the template builder's default applies. Negating the whole
        // test also refuses NaN, for which every comparison is false.
        if (content.size is { } size && !(size.Length == 2 && size[0] > 0 && size[1] > 0))
            throw ContentValidation.Fail(file, "$.size", "must be a list of two numbers [width, height], both above 0");
        if (content.speed is { } speed) ContentValidation.NotNegative(file, "$.speed", speed);
        if (content.amount is { } amount) ContentValidation.NotNegative(file, "$.amount", amount);
        if (content.shakeTime is { } time) ContentValidation.NotNegative(file, "$.shakeTime", time);
    }

    static void Colour(string file, string path, string? value)
    {
        // Seven characters with a leading # leave six for the hex parse, which accepts no sign or
        // inner space: "#12ab9f" passes, "#12 b9f" fails.
        if (value is null || value.Length != 7 || value[0] != '#' || !uint.TryParse(value.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _))
            throw ContentValidation.Fail(file, path, $"\"{value}\" is not a colour written as \"#rrggbb\"");
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
