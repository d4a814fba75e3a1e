# The button press: a round "boop" that rises a fifth, with a soft wooden edge.
gen boop 0.14 sine 520:880 fade h 0.005 0.14 0.11
tone wood $WOODBLOCK "g2 z6"
mix press.wav boop.wav wood.wav
effect press.wav highpass 150
