# Runs a test project's classes in shares, each share in a process of its own, so that no process holds more than a
# share's copies of the game. A share whose test process died (not one whose tests failed) runs again, up to three times
# in all, and its earlier results are dropped: only the last run of each share counts.

share_size=20

# run_shares PROJECT RESULTS [OPTIONS...]
run_shares() {
    local project=$1 results=$2 status=0
    shift 2

    local classes
    mapfile -t classes < <(dotnet test "$project" --no-build --list-tests 2>/dev/null | grep '^    ' |
        sed -E 's/^ +//; s/\(.*//; s/\.[^.]+$//' | sort -u)
    if ((${#classes[@]} == 0)); then
        echo "No tests were found in $project."
        return 1
    fi

    local start share filter attempt log
    for ((start = 0; start < ${#classes[@]}; start += share_size)); do
        share=$((start / share_size + 1))
        filter=$(printf 'FullyQualifiedName~%s.|' "${classes[@]:start:share_size}")
        filter=${filter%|}
        for attempt in 1 2 3; do
            log=$(mktemp)
            rm -rf "$results/$share"
            local code=0
            dotnet test "$project" --no-build --logger trx --results-directory "$results/$share" --filter "$filter" "$@" \
                2>&1 | tee "$log" || code=$?
            if ((code == 0)) || ! grep -qE 'FATAL ERROR|Test host process crashed|aborted' "$log"; then
                break
            fi
            echo "Share $share: the test process died; running it again."
        done
        rm -f "$log"
        ((code == 0)) || status=$code
    done
    return "$status"
}
