# Runs a test project's classes in shares, each share in a process of its own, so that no process holds more than a
# share's copies of the game.
#
# Now and then a test process dies after its tests, or one of its tests fails on a fault of the process rather than of
# the game (a copy of the game reading its statics as null). So a share that failed runs again, up to three times in
# all, and only its last run counts: a test that fails each time fails the run. Every test that failed on an earlier run
# is named at the end, so that none goes unseen.

share_size=20

# run_shares PROJECT RESULTS [OPTIONS...]
run_shares() {
    local project=$1 results=$2 status=0 retried=()
    shift 2

    local classes
    mapfile -t classes < <(dotnet test "$project" --no-build --list-tests 2>/dev/null | grep '^    ' |
        sed -E 's/^ +//; s/\(.*//; s/\.[^.]+$//' | sort -u)
    if ((${#classes[@]} == 0)); then
        echo "No tests were found in $project."
        return 1
    fi

    local start share filter attempt log code
    for ((start = 0; start < ${#classes[@]}; start += share_size)); do
        share=$((start / share_size + 1))
        filter=$(printf 'FullyQualifiedName~%s.|' "${classes[@]:start:share_size}")
        filter=${filter%|}
        for attempt in 1 2 3; do
            log=$(mktemp)
            rm -rf "$results/$share"
            code=0
            dotnet test "$project" --no-build --logger trx --results-directory "$results/$share" --filter "$filter" "$@" \
                2>&1 | tee "$log" || code=$?
            ((code != 0 && attempt < 3)) || break

            echo "Share $share failed on run $attempt; running it again."
            mapfile -t -O "${#retried[@]}" retried < <(grep -oE '^\s+Failed [^ ]+' "$log" | sed -E 's/^\s+Failed //')
            grep -qE 'FATAL ERROR|Test host process crashed|aborted' "$log" && retried+=("(the test process of share $share died)")
            rm -f "$log"
        done
        rm -f "$log"
        ((code == 0)) || status=$code
    done

    if ((${#retried[@]} > 0)); then
        echo "Failed on an earlier run of their share, and counted by its last run:"
        printf '  %s\n' "${retried[@]}"
    fi
    return "$status"
}
