/*
 * Lists the jobs of all steps, looks each one up in the cache, and runs those without a result in
 * parallel. A job's key covers its step, code, cipher settings and name. Sources are not in the
 * key, so each lookup also gets a SourceFiles to compare them with. Every job writes its result
 * into its own Job, so the order of the results does not depend on which finishes first.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Marbello.Content;

/// <summary>Gets every job's result: from the cache where it can, else by running the job on a free core.</summary>
public sealed class JobRunner(BuildPaths paths, JobCache cache, Packer packer, Lint lint, TextWriter progress)
{
    private readonly CodeMap _code = new(paths.Root);

    /// <summary>The results in a fixed order, by step and then by job; a job that failed has none.</summary>
    public IReadOnlyList<JobResult> Run(IEnumerable<ContentStep> steps)
    {
        var jobs = steps.AsParallel().AsOrdered().SelectMany(JobsOf).ToArray();
        // Each job gets its own SourceFiles, because the reads it records must belong to that job
        // alone.
        Parallel.ForEach(jobs, job => job.Result = cache.Find(job.Key, new SourceFiles(paths.Sources)));

        var stale = jobs.Where(job => job.Result is null).ToArray();
        var done = 0;
        // Hands out one job at a time. With buffering, a worker could hold several slow jobs while
        // other cores stand idle.
        var oneByOne = Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            var watch = Stopwatch.StartNew();
            lint.Guard(() => Finish(job));
            var count = Interlocked.Increment(ref done);
            progress.WriteLine($"content [{count}/{stale.Length}] {job.Title} ({watch.Elapsed.TotalSeconds:0.0} s)");
        });
        return [.. jobs.Select(job => job.Result).OfType<JobResult>()];
    }

    private List<Job> JobsOf(ContentStep step)
    {
        var files = _code.FilesOf(step);
        var fingerprint = _code.Fingerprint(files);
        // When the code files have changed since they were compiled, their fingerprint does not
        // describe the code that is running. The result then serves this build but is not stored
        // under that key.
        var keep = !_code.ChangedSinceCompiled(files);
        var stepName = step.GetType().Name;
        List<Job> jobs = [];
        lint.Guard(() => jobs.AddRange(step.Jobs(new SourceFiles(paths.Sources))
            .Select(name => new Job(step, name, $"{stepName}/{Digest.Of(fingerprint, packer.Fingerprint, name)}", keep))));
        return jobs;
    }

    private void Finish(Job job)
    {
        // Another build may be at this very job; waiting for its result is cheaper than making it twice.
        using var turn = cache.Lock(job.Key);
        // Looks again now that the lock is held, since the result may have been stored after the
        // first lookup.
        job.Result = cache.Find(job.Key, new SourceFiles(paths.Sources));
        if (job.Result is not null)
        {
            return;
        }

        var origin = new Origin(_code.FileOf(job.Step));
        var context = new StepContext(job.Name, new SourceFiles(paths.Sources), origin);
        try
        {
            job.Step.Build(context);
            job.Result = packer.Pack(context, origin);
        }
        catch (Exception fault) when (fault is not ContentException)
        {
            // An unexpected exception is blamed on the step's own code file, and its line breaks
            // are replaced so that the error stays on one line. A ContentException passes through
            // with the origin it already has.
            throw new ContentException(origin, $"{job.Title} broke: {fault.ToString().ReplaceLineEndings(" | ")}");
        }
        if (job.Keep)
        {
            cache.Store(job.Key, job.Result);
        }
    }

    private sealed record Job(ContentStep Step, string Name, string Key, bool Keep)
    {
        public JobResult? Result { get; set; }

        public string Title => $"{Step.GetType().Name} {Name}".TrimEnd();
    }
}
