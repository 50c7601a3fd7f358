/*
 * Turns benchmark figures into a Markdown table on the console. Print writes the header, finds the
 * scene of each figure by name and hands both to Row, which picks the budgets by the scene's flags
 * and the tier. Mark and MarkLow append a word to a figure that misses its budget; nothing is
 * thrown or returned as a failure for it.
 */
using System.Globalization;

namespace Bedside.Playtest;

/// <summary>Prints the measured figures beside their budgets, marking each figure that is over a budget that applies to its scene.</summary>
public static class BenchTable
{
    /// <summary>
    /// The header in Print repeats the step, allocation and memory budgets as plain text, so a
    /// change here has to be made there too.
    /// </summary>
    private const double StepMedianBudgetMs = 1;
    private const double StepP99BudgetMs = 4;
    private const double BytesPerStepBudget = 2048;
    private const double LowestTierFps = 30;
    private const double MediumFps = 20;
    private const long ResidentBudget = 600L << 20;

    public static void Print(IReadOnlyList<BenchFigures> figures, IReadOnlyList<BenchScene> scenes)
    {
        Console.WriteLine();
        Console.WriteLine("| scene | tier | step median ms (≤ 1) | step p99 ms (≤ 4) | bytes a step (≤ 2048 at the desk and in the world view) | main triangles | main draws | frames a second | resident MB (≤ 600) |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|");
        foreach (var row in figures)
        {
            // First throws when no scene bears the name, so the figures must come from the scenes
            // passed in.
            Console.WriteLine(Row(row, scenes.First(scene => scene.Name == row.Scene)));
        }
    }

    /// <summary>One scene's line of the table.</summary>
    public static string Row(BenchFigures row, BenchScene scene)
    {
        int triangleBudget = scene.IsWorldView ? 200_000 : 120_000;
        int drawBudget = scene.IsWorldView ? 500 : 300;
        // Each tier other than "VeryLowEnd" is held to the Medium rate.
        double fpsBudget = row.Tier == "VeryLowEnd" ? LowestTierFps : MediumFps;
        string allocation = scene.HasAllocationBudget
            ? Mark(row.BytesPerStep, BytesPerStepBudget, "F0")
            : row.BytesPerStep.ToString("F0", CultureInfo.InvariantCulture);
        return string.Create(CultureInfo.InvariantCulture, $"| {row.Scene} | {row.Tier} | " +
            $"{Mark(row.StepMedianMs, StepMedianBudgetMs, "F2")} | {Mark(row.StepP99Ms, StepP99BudgetMs, "F2")} | " +
            $"{allocation} | {Mark(row.MainTriangles, triangleBudget, "N0")} (≤ {triangleBudget:N0}) | " +
            $"{Mark(row.MainDraws, drawBudget, "F0")} (≤ {drawBudget}) | {MarkLow(row.FramesPerSecond, fpsBudget)} (≥ {fpsBudget}) | " +
            $"{Mark(row.ResidentBytes / 1048576.0, ResidentBudget / 1048576.0, "F0")} |");
    }

    /// <summary>
    /// The unrounded value is compared, so 1.004 ms against 1 prints "1.00 OVER", while a value
    /// equal to its budget passes.
    /// </summary>
    private static string Mark(double value, double budget, string format) =>
        value.ToString(format, CultureInfo.InvariantCulture) + (value > budget ? " OVER" : "");

    /// <summary>
    /// Here the budget is a floor: 29.96 against 30 prints "30.0 UNDER".
    /// </summary>
    private static string MarkLow(double value, double budget) =>
        value.ToString("F1", CultureInfo.InvariantCulture) + (value < budget ? " UNDER" : "");
}
