/*
 * Checks how changes to a tree are recorded, written out as bytes and replayed, and how the tasks
 * that hold recordings let go of their data. Most tests go through startRecording, which points
 * the shared task at a live tree, starts it and returns the record that later edits fill. A replay
 * moves the record's own tree in `data`, so the tests compare outlines of that tree with outlines
 * taken from the live one. Host and task are fields: xUnit makes a new instance for each test, so
 * tests share neither, while a test that loops records with one task over and over.
 */
using Record;
using static Record.SaveRecordTask.TaskData;

namespace Hopvale.Tests;

public sealed class RecorderTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly DataRecordTask task = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void randomEditsReplayBothWaysAndLeaveTheLiveTreeAlone()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            // The seed fixes both the edits and the jumps, so a failing round can be repeated.
            var random = new Random(seed);
            var live = TreeNode.grown(random, edits: 20);
            var record = startRecording(live);
            // history[k] is the outline after k changes, with the untouched tree at 0. A record's
            // pos is -1 before its first change, hence history[pos + 1] below.
            List<string> history = [live.outline()];
            while (record.changes.Count < 80)
            {
                live.editAtRandom(random);
                // After k changes history holds k + 1 outlines, so the counts are equal only just
                // after an edit that recorded one change. An edit that records nothing adds no
                // outline. Two changes from one edit would put the counts out of step for good.
                if (record.changes.Count == history.Count) history.Add(live.outline());
            }

            var stored = DataRecord.parse(Bytes.written(record.makeBinary).reader());
            foreach (var replay in new[] { record, stored })
            {
                for (var jump = 0; jump < 20; jump++)
                {
                    // Anything from no step to the whole record. The time limits of the moves are
                    // at their extremes, so only the steps and the ends of the record stop a move.
                    var steps = (uint)random.Next(history.Count);
                    _ = jump % 2 == 0 ? replay.moveForward(float.MaxValue, steps) : replay.moveBackWard(0, steps);
                    Assert.Equal(history[replay.pos + 1], Assert.IsType<TreeNode>(replay.data).outline());
                }
            }
            // The replays must have left the live tree alone: same outline as after the last edit,
            // and each node still found as the same object by its own search path.
            Assert.Equal(history[^1], live.outline());
            Assert.All(live.withDescendants(), node => Assert.Same(node, live.findData(node.makeSearchInforms())));
        }
    }

    [Fact]
    public void changesAreStampedWithTheRecordingTimeUntilItFinishes()
    {
        var live = new TreeNode();
        // 1.5 seconds after the epoch is expected back as a startTime of 1500, so that is in
        // milliseconds.
        Clock.startedAt = DateTimeOffset.UnixEpoch.AddSeconds(1.5);
        var record = startRecording(live);
        for (var second = 1; second <= 3; second++)
        {
            host.run(1);
            live.number.v = second;
        }
        // Neither the 4 nor the extra second may get into the record: it keeps 3 changes and a
        // length of about 3 seconds.
        task.state.v = DataRecordTask.State.Finish;
        live.number.v = 4;
        host.run(1);

        var stored = DataRecord.parse(Bytes.written(record.makeBinary).reader());
        // The moves below change this same object. A tuple is evaluated from left to right, so
        // each move has run by the time the number is read.
        var snapshot = Assert.IsType<TreeNode>(stored.data);
        Assert.Equal((1500, -1, 3), (stored.startTime, stored.pos, stored.changes.Count));
        Assert.Equal(3, stored.t, tolerance: 0.01);
        // The changes came at about 1, 2 and 3 seconds. Going on to 2.5 applies two of them, and
        // going back to 1.5 undoes only the one at 2, which leaves 1.
        Assert.Equal((2u, 2), (stored.moveForward(2.5f, 10), snapshot.number.v));
        Assert.Equal(2, stored.getCurrentTime(), tolerance: 0.01);
        Assert.Equal((1u, 1), (stored.moveBackWard(1.5f, 10), snapshot.number.v));
    }

    [Fact]
    public void anEntryThatCannotApplyIsPassedOver()
    {
        TreeNode outside = new(), live = new() { link = { v = new(outside) } };
        var record = startRecording(live);
        outside.number.v = 9;
        live.numbers.add(1);
        live.text.v = "kept";
        // The middle one of three entries gets a path of one default step, which no longer leads
        // to the list. The first entry is the change to the node that is linked from the tree but
        // stands outside it.
        record.changes[1].change = new() { pi = { v = [default] }, vn = { v = live.numbers.n } };

        // All three entries count as steps, but only the text reaches the copy: an entry that is
        // passed over must not stop the ones after it.
        Assert.Equal(3u, record.moveForward(0, 10));
        Assert.Equal(new TreeNode { text = { v = "kept" } }.outline(), Assert.IsType<TreeNode>(record.data).outline());
    }

    [Fact]
    public void pointingTheTaskElsewhereEndsTheRecordingAndLetsGoOfTheTree()
    {
        var live = TreeNode.grown(new(5));
        startRecording(live);
        task.needRecordData.v = new(new TreeNode());
        Assert.Equal(DataRecordTask.State.None, task.state.v);
        Assert.All(live.withDescendants(), node => Assert.Empty(node.callBacks));
    }

    [Fact]
    public void theControllerKeepsOnlyTasksWhoseDataHasARoot()
    {
        var rooted = new TreeNode { isRoot = true }.addChild();
        task.needRecordData.v = new(rooted);
        var rootless = new DataRecordTask { needRecordData = { v = new(new TreeNode()) } };
        var list = GlobalDataRecordController.UpdateData.get();
        SceneObject.create("Controller").add<GlobalDataRecordController>();
        // Of the four entries, one holds no task, one a task whose tree has no root, and the last
        // a task that was given no data. Only the third may outlive the frame.
        list.dataRecordTasks.add([new(null), new(rootless), new(task), new(new())]);
        Assert.Same(task, list.find(rooted));

        host.frame();
        Assert.Equal([task], list.dataRecordTasks.vs.Select(entry => entry.data));
        // Being dropped from the list must also take the controller's callbacks off the task.
        Assert.Empty(rootless.callBacks);
    }

    [Fact]
    public void everySaveEndsInFailure()
    {
        var save = new SaveRecordTask.TaskData();
        SceneObject.create("Save").add<SaveRecordTask>().setData(save);
        // The second round starts from Fail, which shows that a failed save can be asked for
        // again. The work is done on workers, so the test waits for the state to leave Save.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            save.state.v = State.Save;
            host.runUntilWorkersDone(() => save.state.v != State.Save);
            Assert.Equal(State.Fail, save.state.v);
        }
    }

    /// <summary>
    /// Can be called again within a test: an updater already among the task's callbacks is reused,
    /// and otherwise one is created. The state is set first, so a new updater finds the task at
    /// Start when setData hands it over.
    /// </summary>
    DataRecord startRecording(TreeNode live)
    {
        task.needRecordData.v = new(live);
        task.state.v = DataRecordTask.State.Start;
        var recorder = task.findCallBack<DataRecordTaskUpdate>();
        (recorder ?? SceneObject.create("Recorder").add<DataRecordTaskUpdate>()).setData(task);
        return task.record;
    }
}
