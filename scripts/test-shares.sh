# Runs a test project's classes in shares, each share in a process of its own, so that no process holds more than a
# share's copies of the game.
#
# Now and then a test process dies (the runtime stops it with a fault of its own, most often while it compiles), or one
# of its tests fails on a fault of the process rather than of the game (a copy of the game reading its statics as null).
# So a share that failed runs again, up to three times in all: each run after the first takes only the classes that have
# a test that did not pass, and a test's last run is the one that counts. Every test that failed or was cut short on an
# earlier run is named at the end, so that none goes unseen.

share_size=20

# The classes of a list of test names, one a line, with how many of each: "COUNT CLASS".
class_counts() {
    sed -E 's/\(.*//; s/\.[^.]+$//' | sort | uniq -c
}

# The outcome and name of each test in the result files under a folder, "OUTCOME NAME" a line, earlier runs first.
test_results() {
    find "$1" -name '*.trx' | sort -V | while read -r file; do
        grep -ho '<UnitTestResult [^>]*' "$file" |
            sed -E 's/.* testName="([^"]*)".* outcome="([A-Za-z]*)".*/\2 \1/; s/&quot;/"/g; s/&apos;/'"'"'/g; s/&lt;/</g; s/&gt;/>/g; s/&amp;/\&/g'
    done
}

# The names of the tests that passed, in the result files under a folder.
passed_tests() {
    test_results "$1" | sed -n 's/^Passed //p'
}

# run_shares PROJECT RESULTS [OPTIONS...]
run_shares() {
    local project=$1 results=$2 status=0 retried=()
    shift 2

    local tests
    mapfile -t tests < <(dotnet test "$project" --no-build --list-tests 2>/dev/null | grep '^    ' | sed -E 's/^ +//')
    local classes
    mapfile -t classes < <(printf '%s\n' "${tests[@]}" | class_counts | awk '{ print $2 }')
    if ((${#classes[@]} == 0)); then
        echo "No tests were found in $project."
        return 1
    fi

    local listed
    listed=$(printf '%s\n' "${tests[@]}" | class_counts)

    local start share pending filter attempt log code folder
    for ((start = 0; start < ${#classes[@]}; start += share_size)); do
        share=$((start / share_size + 1))
        pending=("${classes[@]:start:share_size}")
        rm -rf "${results:?}/$share"
        for attempt in 1 2 3; do
            log=$(mktemp)
            folder="$results/$share/$attempt"
            filter=$(printf 'FullyQualifiedName~%s.|' "${pending[@]}")
            filter=${filter%|}
            code=0
            dotnet test "$project" --no-build --logger trx --results-directory "$folder" --filter "$filter" "$@" \
                2>&1 | tee "$log" || code=$?
            if ((code != 0)); then
                mapfile -t -O "${#retried[@]}" retried < <(grep -oE '^\s+Failed [^ ]+' "$log" | sed -E 's/^\s+Failed //')
                grep -qE 'FATAL ERROR|Test host process crashed|aborted' "$log" &&
                    retried+=("(the test process of share $share died on run $attempt)")
                mapfile -t pending < <(unfinished "$folder" "$listed" "${pending[@]}")
                ((${#pending[@]} == 0)) && code=0
            fi
            rm -f "$log"
            ((code != 0 && attempt < 3)) || break
            echo "Share $share failed on run $attempt; running its ${#pending[@]} unfinished classes again."
        done
        ((code == 0)) || status=$code
    done

    if ((${#retried[@]} > 0)); then
        echo "Failed or cut short on an earlier run of their share, and counted by their last run:"
        printf '  %s\n' "${retried[@]}"
    fi
    return "$status"
}

# unfinished FOLDER LISTED CLASS... : the classes of which fewer tests passed in the folder's results than are listed.
unfinished() {
    local folder=$1 listed=$2 class
    shift 2
    local passed
    passed=$(passed_tests "$folder" | class_counts)
    for class; do
        local want have
        want=$(awk -v c="$class" '$2 == c { print $1 }' <<<"$listed")
        have=$(awk -v c="$class" '$2 == c { print $1 }' <<<"$passed")
        ((${have:-0} >= ${want:-0})) || echo "$class"
    done
}

# Counts the tests of the result files under a folder, each by its last run: "PASSED FAILED".
count_by_last_run() {
    test_results "$1" | awk '{ outcome = $1; $1 = ""; last[$0] = outcome } END {
        for (name in last) if (last[name] == "Passed") passed++; else failed++
        print passed + 0, failed + 0 }'
}
